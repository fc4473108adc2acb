namespace Lanekeep.Game;

/// <summary>An icon that shows the help bubble while it is held.</summary>
public sealed class HelpIconItem : Image
{
    /// <param name="type">None on a stat icon is an attack icon, physical or magic as its sprite shows.</param>
    public HelpIconItem(HelpNoticeType type, float size, bool isStat = true)
    {
        (this.type, this.isStat) = (type, isStat);
        (SpriteName, Size, Mode) = (HelpNotice.IconOf(type) ?? "", new Vector2(size), ImageMode.Fit);
        Pressed += Explain;
    }

    public HelpNoticeType type { get; set; }

    /// <summary>The kind that explains a chest of this grade.</summary>
    public static HelpNoticeType OfChest(ChestBoxInfoType chest) => chest switch
    {
        ChestBoxInfoType.Normal => HelpNoticeType.NormalTreasureChest,
        ChestBoxInfoType.Rare => HelpNoticeType.MagicTreasureChest,
        ChestBoxInfoType.Epic => HelpNoticeType.EpicTreasureChest,
        ChestBoxInfoType.Legend => HelpNoticeType.LegendTreasureChest,
        _ => HelpNoticeType.None,
    };
    public bool isStat { get; set; }

    // Decided at every press, because a reused icon shows another character's kind of attack next time.
    HelpNoticeType AttackShown => SpriteName == MySprites.ico_stat_atk ? HelpNoticeType.PhyAtk : HelpNoticeType.MagAtk;

    /// <summary>Shows the bubble while held: the icon's own press, and that of a row or caption that the icon stands for.</summary>
    public void Explain(bool isDown)
    {
        if (type == HelpNoticeType.None && !isStat)
            return;
        if (isDown)
            HelpNotice.instance.ShowHelpNotice(type == HelpNoticeType.None ? AttackShown : type, isStat);
        else
            HelpNotice.current?.HideHelpNotice();
    }
}
