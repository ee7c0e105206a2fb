namespace Marrowclatch.Engine;

/// <summary>The sum of the tremors that are swelling and dying away.</summary>
sealed class CameraShake
{
    const float UnitsPerMagnitude = 0.06f;
    const float DegreesPerRoughness = 540;

    /// <summary>The axes swing at unrelated rates, so the path never closes into a circle.</summary>
    const float UprightRate = 1.31f;

    /// <summary>Something that shakes the camera every frame must not throw the player out of sight.</summary>
    const float LongestThrow = 0.5f;

    readonly List<Tremor> tremors = [];
    double now;

    public Vector2 Offset { get; private set; }

    public void Start(float magnitude, float roughness, float fadeIn, float fadeOut)
    {
        var phase = new Vector2(Dice.Effects.Real(0, 360), Dice.Effects.Real(0, 360));
        tremors.Add(new Tremor(now, magnitude, roughness, fadeIn, fadeOut, phase));
    }

    public void Advance(float seconds)
    {
        now += seconds;
        var sum = Vector2.Zero;
        for (var i = tremors.Count - 1; i >= 0; i--)
        {
            var age = (float)(now - tremors[i].Began);
            if (age >= tremors[i].FadeIn + tremors[i].FadeOut) tremors.RemoveAt(i);
            else sum += tremors[i].ThrowAt(age);
        }
        Offset = sum.Limited(LongestThrow);
    }

    readonly record struct Tremor(double Began, float Magnitude, float Roughness, float FadeIn, float FadeOut, Vector2 Phase)
    {
        public Vector2 ThrowAt(float age)
        {
            var strength = age < FadeIn ? age / FadeIn : 1 - (age - FadeIn) / FadeOut;
            var degrees = Phase + new Vector2(1, UprightRate) * (age * Roughness * DegreesPerRoughness);
            return Vector2.Sin(degrees * Maths.ToRadians) * (strength * Magnitude * UnitsPerMagnitude);
        }
    }
}
