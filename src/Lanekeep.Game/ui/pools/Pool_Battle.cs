namespace Lanekeep.Game;

/// <summary>Damage numbers, money effects and background pieces.</summary>
public sealed class Pool_Battle() : Pool(MyStrings.Pool_Battle), IUnique;
