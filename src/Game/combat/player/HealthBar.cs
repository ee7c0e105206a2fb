namespace Marrowclatch.Game;

/// <summary>The health bar under the player's feet.</summary>
public sealed class HealthBar(WorldBar slider) : Component
{
    /// <summary>Shows the bar full until the next value is set.</summary>
    public void SetMaxHealth(float health) => slider.Fill(health);

    public void SetHealth(float health) => slider.Value = health;
}
