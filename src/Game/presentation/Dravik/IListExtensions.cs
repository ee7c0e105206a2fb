namespace Marrowclatch.Game;

/// <summary>Shuffling for any list, in place and on the rules' dice, so that a seed gives the same order again.</summary>
public static class IListExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var other = Dice.Rules.Whole(i, list.Count - 1);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }
}
