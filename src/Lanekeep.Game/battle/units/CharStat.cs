namespace Lanekeep.Game;

/// <summary>A character's numbers in battle. A value: every holder changes only its own copy.</summary>
public struct CharStat
{
    /// <summary>The damage of one hit.</summary>
    public double Atk;
    public double Hp;
    public double PhyDef;
    public double MagDef;
    public float MoveSpeed;

    /// <summary>Seconds from one attack to the next, as the screens show it. The battle waits <see cref="AtkDelay"/>.</summary>
    public float AtkSpeed;
    public float AtkDelay;
    public float AtkAnimClipTime;
    public float CriPercent;

    /// <summary>The extra damage of a critical hit, in percent.</summary>
    public float CriDamage;
    public float Evade;
    public float CharInterval;
    public float RegenTime;
    public float AtkRange;
    public float DamageRange;
    public float BulletMoveSpeed;
    public float moveBackSpeedForDie;
    public float moveBackSpeedForGroggy;
    public float moveBackWhenOnHit;
    public double Explore;

    /// <summary>The damage of one critical hit.</summary>
    public double CriAtk;
    public float spineScale;
    public float AtkDelayOrigin;
    public double HPOrigin;

    // Extra damage against a tribe, in percent of the attack.
    public float AtkToDevildom;
    public float AtkToMiddle;
    public float AtkToHeaven;

    // The share of the target's defence that is ignored, 0 to 1.
    public float AtkPenetrateInAdventure;
    public float AtkPenetrate;

    public float BuffRange;

    /// <summary>The share of its own attack that the unit heals with every hit.</summary>
    public float HitAndHeal;
    public float ResurrectRateAdventure;
    public float AdditionalSkillRate;

    /// <summary>Blows of this unit neither turn their target nor push it back.</summary>
    public bool bNonReactionAttack;

    public void UpdateCriAtk() => CriAtk = Atk + Atk * CriDamage * 0.01;
}
