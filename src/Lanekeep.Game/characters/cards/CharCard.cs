/*
 * Turns a character record into what a card displays. A subclass calls Fill, which looks up the
 * character's table entry, stores both, works out the MP price and names the sprites that the
 * constructor left empty. The price can be refreshed alone through UpdateNeedMp, and a subclass
 * may replace its rule by overriding CheckNeedMp.
 */
namespace Lanekeep.Game;

/// <summary>What all character cards share. A card only displays; it takes the pointer once somebody listens to it.</summary>
public abstract partial class CharCard : Button
{
    /// <summary>
    /// Completed with the grade in Fill: "img_frame_class_half_0" and grade 3 give
    /// "img_frame_class_half_03".
    /// </summary>
    readonly string _framePrefix;

    public GD_Char GD_Char { get; private set; } = new();
    public CharInfo CharInfo { get; private set; } = new();
    public int NeedMp { get; private set; }

    /// <summary>
    /// The enum member's name is part of the sprite name, so renaming a CharType member changes
    /// which sprite is looked up.
    /// </summary>
    public static string GetCharTypeSpriteName(CharType type) => $"img_class_{type}";

    public static string TribeSprite(Tribe tribe) => tribe switch
    {
        Tribe.Heaven => MySprites.ico_heaven,
        Tribe.Middle => MySprites.ico_middle,
        Tribe.Devil => MySprites.ico_devil,
        _ => "",
    };

    public static string AtkTypeSprite(AtkType type) => type switch
    {
        AtkType.Physical => MySprites.ico_stat_atk,
        AtkType.Magic => MySprites.ico_stat_magic_atk,
        _ => "",
    };

    /// <summary>
    /// Works from the stored record, so call it again when buffs that affect the summon price
    /// change.
    /// </summary>
    public void UpdateNeedMp()
    {
        NeedMp = CheckNeedMp();
        mpLabel.Text = NeedMp.ToString();
    }

    protected virtual int CheckNeedMp() => CharRules.SummonCost(GD_Char, CharInfo);

    protected void Fill(GD_Char gd_char)
    {
        var info = CharTable.instance.GetCharInfo(gd_char.CharId);
        (GD_Char, CharInfo) = (gd_char, info);
        // Must follow the assignment above, because CheckNeedMp reads GD_Char and CharInfo;
        // earlier, it would price the previous character.
        UpdateNeedMp();
        charSprite.SpriteName = CharRules.FaceSprite(info);
        faceBgSprite.SpriteName = MySprites.GradeBackdrop(info.Grade);
        bgSprite.SpriteName = _framePrefix + info.Grade;
        starSprite.SpriteName = MySprites.GradeStars(info.Grade);
        typeSprite.SpriteName = TribeSprite(info.Tribe);
        atkTypeSprite.SpriteName = AtkTypeSprite(info.AtkType);
        // Set on every fill, which clears the transcend medal that CharItem.Show may have put here
        // for the card's last character.
        typeBgSprite.SpriteName = MySprites.ClassBackdrop(info.CharType);
        charTypeSprite.SpriteName = GetCharTypeSpriteName(info.CharType);
    }
}
