/*
 * Switches the chapter map to one difficulty when clicked, or shows a refusal notice while that
 * difficulty is locked. The map sets IsLock whenever it shows a chapter.
 */
namespace Lanekeep.Game;

/// <summary>A difficulty's tab on the chapter map.</summary>
public sealed class ColorTabBtn : TabButton
{
    public readonly DifficultyType difficultyType;
    readonly Image _emblem;

    public ColorTabBtn(DifficultyType difficulty)
        : base(Ui.Caption($"STAGE_TAB_{difficulty}", MyStrings.LanSheet_UIStage, TextRole.Body, 120).At(26, 0), 210)
    {
        (difficultyType, Name) = (difficulty, Label.Name);
        _emblem = Add(Ui.Icon("", 54).At(-66, 0));
        Clicked += SelectTab;
    }

    public bool IsLock
    {
        get;
        // The emblem is built with an empty sprite name and gets its picture only here, so an
        // unlocked tab needs this set as well.
        set => (field, _emblem.SpriteName) = (value, value ? "ico_lock" : $"ico_difficulty_{difficultyType}");
    }

    void SelectTab()
    {
        if (IsLock)
        {
            SimpleNotice.instance.AddRefusal($"{difficultyType}Open");
            return;
        }
        SoundManager.instance.PlayClick();
        StageInfoManager.instance.ChangeStageDifficuity(difficultyType);
    }
}
