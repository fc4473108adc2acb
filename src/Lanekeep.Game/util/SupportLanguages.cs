namespace Lanekeep.Game;

/// <summary>The interface languages in the order of the language list. A value's name is its language code.</summary>
public enum SupportLanguages { EN, KO, ZH_CN, ZH_TW, JA, RU, ES, PT, DE, FR, IT, ID, VI, TH }
