namespace Marrowclatch.Game;

public sealed partial class Menu
{
    /// <summary>The players' templates, in the order of <see cref="characters"/>.</summary>
    public Template[] playableCharacters => field ??= [.. Cast.Members.Select(member => member.Template)];
}
