using System.CommandLine;
using System.CommandLine.Parsing;

namespace Marrowclatch.Playtest;

/// <summary>The options of a run that the command line checks beyond their type.</summary>
static class RunOptions
{
    /// <summary>A whole number from a range, which says so when given another.</summary>
    public static Option<int> Number(string name, int least, int most, int? usual = null)
    {
        var option = new Option<int>(name) { HelpName = $"{least}-{most}", DefaultValueFactory = _ => usual ?? least };
        option.Validators.Add(given =>
        {
            if (!given.Tokens.All(IsValid)) given.AddError($"{name} is from {least} to {most}.");
        });
        return option;

        bool IsValid(Token token) => int.TryParse(token.Value, out var number) && number >= least && number <= most;
    }

    /// <summary>Weapons with their levels, as axe:3.</summary>
    public static (WeaponKey, int)[] Weapons(ArgumentResult given)
    {
        List<(WeaponKey, int)> weapons = [];
        foreach (var token in given.Tokens)
        {
            if (token.Value.Split(':') is [var name, var digits]
                && Enum.TryParse<WeaponKey>(name, ignoreCase: true, out var key) && Enum.IsDefined(key)
                && int.TryParse(digits, out var level) && level is >= 0 and < CardLevelHandler.LevelCount)
            {
                weapons.Add((key, level));
            }
            else
            {
                given.AddError($"'{token.Value}' is not a weapon and a level, like axe:3.");
            }
        }
        return [.. weapons];
    }
}
