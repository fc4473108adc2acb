namespace Lanekeep.Game;

/// <summary>List rows, icons and other screen objects. Screens spawn them by type.</summary>
public sealed class Pool_UI() : Pool(MyStrings.Pool_UI), IUnique;
