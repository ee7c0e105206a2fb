namespace Marrowclatch.Game;

// Each character's passive ability.
public sealed partial class Character
{
    public bool p_rage, p_collat, p_bleed, p_missileBarrage, p_turret;
    public float p_maxTime, p_passiveMax;

    public void KillRagePassive() => p_rage = false;
}
