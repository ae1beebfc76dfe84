namespace Coverline.Enemies;

/// <summary>The lines that an alerted enemy calls out from time to time.</summary>
public enum EnemyVoice_Command { BeCareful, KillHim, TakeHimDown, WeAreUnderAttack, FallbackFallback, GetTheCover }

/// <summary>The lines of an enemy that has been hit.</summary>
public enum EnemyVoice_Attack { ThatHurts, Attack01, Attack02, Attack03 }

/// <summary>The lines with which an enemy warns its neighbours.</summary>
public enum EnemyVoice_Notify { FallbackFallback, GetTheCover }
