namespace Lanekeep.Game;

/// <summary>The record as the game uses it: whole characters and whole laboratory rows.</summary>
public sealed class FirebaseUserInfo : PvPRecord<GD_Char, LabUserBuffInfo>;
