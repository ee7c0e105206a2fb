/*
 * Animates the machine on real time, as the bug box holds the time scale at zero. Feel sets the
 * mood, from which each frame takes the bulbs' pattern and pace and the cabinet's rattle. Jolt
 * sets a sag that later frames work off, and the overjoyed mood also tosses the confetti.
 */
namespace Marrowclatch.Game;

/// <summary>
/// ChaseRates is indexed by these values, so both must keep one order. Hopeful, being zero, is the
/// mood until Feel is called.
/// </summary>
public enum BugBoxMood { Hopeful, Dizzy, Overjoyed }

/// <summary>The machine's showmanship: its face, its chasing bulbs, its shudder and its confetti.</summary>
public sealed class BugBoxLights(Image backdrop, Entity cabinet, Flipbook face, Image[] bulbs, Entity[] confetti) : Component
{
    const float Darkness = 0.75f, DarkeningRate = 4;
    const int BulbsPerWave = 3;
    const float JoltDepth = 24, JoltRecovery = 140;
    const float Rattle = 3;
    const float Gravity = 2400, SlowestToss = 900, FastestToss = 2300, TossSpread = 55, Tumble = 0.5f;

    /// <summary>Steps of the chase in a second, by mood.</summary>
    static readonly float[] ChaseRates = [4, 18, 9];

    readonly Sprite[] bulbLooks = Sprites.Frames("bugbox_bulb");
    readonly Vector2[] velocities = new Vector2[confetti.Length];
    BugBoxMood mood;
    float chase, sag;

    public void Feel(BugBoxMood newMood)
    {
        mood = newMood;
        face.Play(Sprites.Frames(mood == BugBoxMood.Dizzy ? "bugbox_face_dizzy" : "bugbox_face_overjoyed"));
        if (mood != BugBoxMood.Overjoyed) return;

        for (var i = 0; i < confetti.Length; i++)
        {
            confetti[i].On = true;
            var direction = Vector2.UnitY.Rotated(Dice.Effects.Real(-TossSpread, TossSpread));
            velocities[i] = direction * Dice.Effects.Real(SlowestToss, FastestToss);
        }
    }

    public void Jolt() => sag = JoltDepth;

    protected override void OnFrame()
    {
        var dt = Clock.RealFrameTime;
        backdrop.Alpha = backdrop.Alpha.Toward(Darkness, DarkeningRate * dt);
        // A jolt of 24, recovering at 140 a second, is gone after about 0.17 seconds.
        sag = sag.Toward(0, JoltRecovery * dt);
        cabinet.LocalPosition = new Vector2(0, -sag) + (mood == BugBoxMood.Dizzy ? Dice.Effects.InDisc() * Rattle : Vector2.Zero);

        chase += ChaseRates[(int)mood] * dt;
        for (var i = 0; i < bulbs.Length; i++)
        {
            // Overjoyed swaps odd and even bulbs at each step. Otherwise one in three is lit: at
            // step 4, bulb 1 gives -3, which wraps to 0.
            var isLit = mood == BugBoxMood.Overjoyed ? (i + (int)chase) % 2 == 0 : Maths.Wrap(i - (int)chase, BulbsPerWave) == 0;
            bulbs[i].Sprite = bulbLooks[isLit ? 1 : 0];
        }

        for (var i = 0; i < confetti.Length; i++)
        {
            if (confetti[i].On) Fall(confetti[i], ref velocities[i], dt);
        }
    }

    static void Fall(Entity piece, ref Vector2 velocity, float dt)
    {
        velocity.Y -= Gravity * dt;
        piece.LocalPosition += velocity * dt;
        piece.LocalRotation -= velocity.X * Tumble * dt;
        // Once a full canvas height below its origin, the piece goes off, and OnFrame then skips
        // it.
        piece.On = piece.LocalPosition.Y > -Canvas.Area.Size.Y;
    }
}
