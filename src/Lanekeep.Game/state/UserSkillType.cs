namespace Lanekeep.Game;

/// <summary>The spells that the player casts in battle.</summary>
public enum UserSkillType { None, Meteo, Freeze, Invincible, Heal, Fear }
