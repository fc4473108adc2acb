/*
 * Refreshes the rows before opening, so the check mark follows the stored language.
 */
namespace Lanekeep.Game;

/// <summary>The list of interface languages.</summary>
public sealed partial class PopupLanguage : Popup, IUnique
{
    public void Init(Action<bool> callback)
    {
        InitInfo();
        Open(callback);
    }

    void InitInfo()
    {
        // The row's position is cast to SupportLanguages, so the enum has to count up from 0
        // without gaps.
        foreach (var (index, row) in uiGrid.FindAll<LanguageButton>().Index())
            row.UpdateInfo(index);
    }
}
