/*
 * Turns the argument array into an immutable options record in one left-to-right pass, starting
 * from defaults and replacing one property per recognised switch; the first bad argument ends the
 * pass with null.
 */
using System.Globalization;

namespace PetHouse.Soak;

/// <summary>The soak's command line: how many random inputs, from which seed, and whether the store is kept in a file.</summary>
public sealed record SoakOptions(long Inputs, int Seed, bool InMemory)
{
    public const long DefaultInputs = 1_000_000;

    public const string HelpText =
        """
        Usage: PetHouse.Soak [--inputs N] [--seed S] [--in-memory]

          --inputs N    random presses, drags, releases and back keys in all (default 1000000),
                        shared out over every scene of the game, each started in turn
          --seed S      the first scene's seed (default 1); the next scenes take S+1, S+2, ...
          --in-memory   keep the settings in memory instead of a file in a fresh temporary folder

        Exit codes: 0 no failure, 1 a component failed, the wallet went below zero or the held memory grew,
        2 bad command line.
        """;

    /// <summary>The options, or null (after saying why on standard error) when the command line is wrong.</summary>
    public static SoakOptions? Parse(string[] args)
    {
        // An empty command line returns these defaults unchanged; a repeated switch overwrites its
        // earlier value.
        var options = new SoakOptions(DefaultInputs, 1, InMemory: false);
        for (int i = 0; i < args.Length; i++)
        {
            // Advances the loop's own index, so a consumed value is not read again as a switch;
            // null at the end makes TryParse fail.
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (args[i])
            {
                // Digits only: "-5", "1,000", "0" and anything beyond long's range fall through to
                // default.
                case "--inputs" when long.TryParse(Next(), NumberStyles.None, CultureInfo.InvariantCulture, out long inputs) && inputs > 0:
                    options = options with { Inputs = inputs };
                    break;
                // A sign is accepted here, so "-3" is a valid seed.
                case "--seed" when int.TryParse(Next(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed):
                    options = options with { Seed = seed };
                    break;
                case "--in-memory":
                    options = options with { InMemory = true };
                    break;
                default:
                    // The index may have moved: "--inputs abc" reports 'abc', while a trailing
                    // "--inputs" reports itself.
                    Console.Error.WriteLine($"PetHouse.Soak: cannot follow '{args[i]}'\n\n{HelpText}");
                    return null;
            }
        }
        return options;
    }
}
