namespace Marrowclatch.Game;

/// <summary>Sets down turrets around the player, and leads the pet turret of a character who has one.</summary>
public sealed class TurretControl(Template turret, Template pet) : WeaponController
{
    const float FirstSpawnTime = 1.5f;
    const float SpawnRange = 5;
    const float PetDistance = 3;
    const float PetTurnSpeed = 90;

    float spawnTimer = FirstSpawnTime;
    bool readyToSpawn;
    TurretPet? petOb;

    /// <summary>The heading behind which the pet trails, in degrees clockwise from up.</summary>
    float currentRot;

    public float trtLifeTime => holder.GetLifetime();

    /// <summary>Hands a turret that has unfolded its life and its first wait; it may then shoot.</summary>
    public bool PassDetails(TurretObj turret)
    {
        (turret.lifeTimer, turret.shotTime) = (trtLifeTime, TurretObj.ShotInterval);
        return true;
    }

    /// <summary>Shoots a turret at the bug it aims at; false while it has none.</summary>
    public bool ReadyToFire(TurretHead turret) => turret.Shoot(Fire);

    /// <summary>The same for the pet, whose hits count as a turret's.</summary>
    public bool PetReadyToFire(TurretHead pet) => pet.Shoot(PetFire);

    /// <summary>One hit of a turret.</summary>
    public void Fire(Enemy target)
    {
        var wasAlive = target.health > 0;
        target.Hurt(holder.GetDamage(), melee: false, WeaponKey.turret);
        if (wasAlive && target.health <= 0) Menu.sharedMenuAccess.turretKills++;
    }

    public void PetFire(Enemy target) => Fire(target);

    /// <summary>A turret that has lived its time goes up in a puff.</summary>
    public static void Death(TurretObj turret)
    {
        turret.Enabled = false;
        turret.puff.Spawn(turret.head.Position);
        turret.Entity.Destroy();
    }

    protected override void OnStep()
    {
        if (!HolderIsReady()) return;

        spawnTimer -= Clock.FrameTime;
        if (spawnTimer < 0) (readyToSpawn, spawnTimer) = (true, WithShopBonus(Period));
        if (Character.instance.p_turret) PetPassive();
    }

    protected override void OnFrame()
    {
        if (readyToSpawn) SpawnTurret();
        readyToSpawn = false;
    }

    void SpawnTurret() => turret.Spawn(Position + Dice.Rules.Direction() * SpawnRange).Need<TurretObj>().brain = this;

    void PetPassive()
    {
        if (petOb is null)
        {
            petOb = pet.Spawn(Position + new Vector2(PetDistance, 0)).Need<TurretPet>();
            (petOb.brain, petOb.petTruePos) = (this, petOb.Position);
            return;
        }

        var direction = Character.instance.playerDirection;
        if (direction.IsZero()) return;

        currentRot = Maths.Wrap(Maths.TurnToward(currentRot, 90 - direction.Angle(), PetTurnSpeed * Clock.FrameTime), 360);
        petOb.petTruePos = Position - PetDistance * Maths.Direction(90 - currentRot);
    }
}
