/*
 * Turns each footfall into a sound, a puff of dust and perhaps some health, and tracks whether the
 * player is in tall grass. PutFootDown leaves a footfall pending, and FootStepNoises uses it up
 * once a surface is found underfoot. The grass methods share tallGrassMove and one audio source
 * with it, so a rustle in progress also decides when the next may start.
 */
namespace Marrowclatch.Game;

// What the ground sounds and looks like under the player's feet.
public sealed partial class Character
{
    const float LeastTimeBetweenSteps = 0.1f;
    const float DustLightening = 0.25f;
    const int DustToAPuff = 5;
    const float WadingDepth = 0.5f;
    const int FieldSceneNumber = 1;

    static readonly Vector2 Sole = new(0, -0.7f), FootSpread = new(0.15f, 0);

    /// <summary>The walk animation sets these at each footfall; a footfall waits until it has been heard.</summary>
    bool isStepping, left;
    bool tallGrassMove, inBarn;
    float footStepTime;

    /// <summary>The splash of water first, then the kinds of dry dust.</summary>
    public required ParticleEmitter[] dustOb { get; init; }

    static AudioSource footStepSorce => menuAccess.footStepNoise;
    Tile? TileUnderfoot => World.Tagged(Tags.TileMap)?.Need<TileMap>().TileAt(Position + Sole);

    public void PutFootDown(bool isLeft) => (isStepping, left) = (true, isLeft);

    protected override void OnTouch(in Contact contact) => inBarn |= contact.Other.Entity.Tag == Tags.Barn;

    protected override void OnTouchEnd(in Contact contact) => inBarn &= contact.Other.Entity.Tag != Tags.Barn;

    void FootStepNoises()
    {
        footStepTime += Clock.FrameTime;
        if (!isStepping || footStepTime < LeastTimeBetweenSteps || TileUnderfoot is not { } tile) return;

        footStepTime = 0;
        // The timer is already back at zero but the footfall stays pending, so ground without a
        // surface is tried again 0.1 seconds later.
        if ((inBarn ? Surface.Concrete : Surface.Of(tile)) is not { } surface) return;

        footStepSorce.PlayOnce(surface.Step, surface.Volume);
        if (!(surface.IsGrass && tallGrassMove)) SpawnDust(tile.Sprites[0], surface.IsWater);
        menuAccess.stepsTaken++;
        isStepping = false;
    }

    void SpawnDust(Sprite ground, bool water)
    {
        // Healing rides on the dust, so a step on grass while tallGrassMove is set gives none.
        if (augmentAccess.healPerStep)
        {
            Log.Info("heal per step tick");
            Regain(augmentAccess.healPerStepAmount);
        }

        var dust = dustOb[water ? 0 : Dice.Effects.Whole(1, dustOb.Length - 1)];
        var tint = Color.Unpack(ground[ground.Width / 2, ground.Height / 2]);
        dust.StartColor = new Color(tint.R + DustLightening, tint.G + DustLightening, tint.B + DustLightening);
        // Facing right, the left foot's puff lands 0.15 to the right; facing left, the right
        // foot's does.
        dust.Position = Position + Sole + (left == FacesRight ? FootSpread : -FootSpread);
        dust.Emit(DustToAPuff);
    }

    /// <summary>
    /// Entering plays once, and the loop starts only when that sound has ended. Without a tile the
    /// state stays as it was.
    /// </summary>
    void TallGrassMovement()
    {
        if (TileUnderfoot is not { } tile) return;

        if (Surface.Of(tile) is not { IsTall: true }) LeaveTallGrass();
        else if (!tallGrassMove) Rustle("tall_grass_enter", inGrass: true);
        else if (!footStepSorce.IsPlaying) Rustle("tall_grass_loop", inGrass: true, loop: true);
    }

    void StandStill()
    {
        // With looping off the rustle plays out, and only then does the leaving sound follow,
        // once.
        footStepSorce.Loop = false;
        if (!footStepSorce.IsPlaying) LeaveTallGrass();
    }

    void LeaveTallGrass()
    {
        if (tallGrassMove) Rustle("tall_grass_leave", inGrass: false);
    }

    void Rustle(string sound, bool inGrass, bool loop = false)
    {
        (tallGrassMove, footStepSorce.Loop) = (inGrass, loop);
        footStepSorce.Play(Sounds.Get(sound));
    }

    void SpriteMaskFixedUpdate()
    {
        // Goes by the tile and not by tallGrassMove, so a player standing still in the grass stays
        // sunk.
        var wades = menuAccess.sceneNumber == FieldSceneNumber
            && TileUnderfoot is { } tile && Surface.Of(tile) is { IsTall: true };
        spriteRenderer.Sunk = wades ? WadingDepth : 0;
    }
}
