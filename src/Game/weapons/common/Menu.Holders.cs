using System.Diagnostics.CodeAnalysis;

namespace Marrowclatch.Game;

public sealed partial class Menu
{
    /// <summary>Finds a weapon's stat holder. A weapon without one gets one at level 0, which the next call finds.</summary>
    public bool CheckHolder(Entity weapon, [NotNullWhen(true)] out WeaponsVariableHolder? holder)
    {
        holder = weapon.Get<WeaponsVariableHolder>();
        if (holder is not null) return true;

        Upgrade.NewWeaponSet(0, weapon);
        Log.Info($"WE MISSIN THE HOLDER ON: {weapon.Name}");
        return false;
    }
}
