namespace Lanekeep.Game;

/// <summary>The info popup's list of what a character can still become: its evolution, then each transcend step.</summary>
public sealed class CharUpgrade() : CharInfoList(CharUpgradeItem.RowHeight), IUnique
{
    public IEnumerable<CharUpgradeItem> Rows => grid.Children.OfType<CharUpgradeItem>();

    public void ShowCharUpgrade(GD_Char gd_char) => Rebuild(() =>
    {
        NewRow<CharUpgradeItem>().SetCharUpgradeEvolveItem(gd_char);
        var evolved = CharTable.instance.GetCharInfo(UpgradeRules.Evolved(gd_char).CharId);
        var steps = Math.Min(UpgradeCosts.MaxTranscendByGrade(evolved.Grade), evolved.TranscendBuffInfoList.Count);
        for (var step = 0; step < steps; step++)
            NewRow<CharUpgradeItem>().SetCharUpgradeTranscendItem(gd_char, step);
        UpdateAllABCharPower(gd_char);
    });

    /// <summary>Every card of the list shows the character's present power.</summary>
    public void UpdateAllABCharPower(GD_Char gd_char)
    {
        var isPvPEnemy = CharInfoManager.instance.Type == PopupCharInfoType.PvPEnemyChar;
        var power = TeamPower.OfChar(gd_char, CharTable.instance.GetCharInfo(gd_char.CharId), isPvPEnemy);
        foreach (var row in Rows)
            row.UpdateABCharPower(power);
    }
}
