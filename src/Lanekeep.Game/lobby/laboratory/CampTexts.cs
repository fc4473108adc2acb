namespace Lanekeep.Game;

/// <summary>What the screens say about the steps of the camp.</summary>
public static class CampTexts
{
    public static string Step(int step) => Format("LABBUFF_CAMP_CampStep", step);

    static string Format(string key, object value) => string.Format(Language.Get(key, MyStrings.LanSheet_UILabBuff), value);
}
