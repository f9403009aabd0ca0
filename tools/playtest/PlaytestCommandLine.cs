/*
 * Builds the playtester's tree of commands, parses the words given and runs the chosen verb, whose
 * result becomes the exit code. Levels, rewards, gallery and monkey turn their arguments into Case
 * values and hand them to Batch, while the others call a runner of their own. The hidden child
 * verb is the receiving end: it rebuilds one Case from its words and plays it in the current
 * process. The static options are registered on the root in Run and read back through Common, so a
 * verb's action can only use them after parsing.
 */
using System.Diagnostics;
using System.CommandLine;
using System.Globalization;
using Pindora.Desktop;

namespace Pindora.Playtest;

/// <summary>The verbs of the playtester. Each run of the game gets a process of its own, started through the hidden verb "play".</summary>
internal static class PlaytestCommandLine
{
    /// <summary>
    /// The number of runs that may go at once where each has its own save; LevelsAtOnce falls back
    /// to one where they share a folder.
    /// </summary>
    private const int LevelsInParallel = 4;

    /// <summary>
    /// These five option objects are both registered on the root and used as the keys that Common
    /// looks values up by, so the same instances must serve both. Recursive lets them stand after a
    /// verb as well as before it. The size stays text until Common parses it.
    /// </summary>
    private static readonly Option<string> Size = new("--size") { Description = "The screen's size.", HelpName = "WxH", DefaultValueFactory = _ => "540x960", Recursive = true };
    private static readonly Option<int> Seed = new("--seed") { Description = "The seed of chance, the game's and the playtester's.", DefaultValueFactory = _ => 1, Recursive = true };
    private static readonly Option<string> Shots = new("--shots") { Description = "Keep pictures of what was played in this folder.", HelpName = "DIR", Recursive = true };
    private static readonly Option<string> Data = new("--data-dir") { Description = "The game's data folder; a fresh one for each run without it.", HelpName = "DIR", Recursive = true };
    /// <summary>
    /// Kept as text rather than as an enum, so that ParseLanguage can refuse languages that the
    /// enum knows but the game has no texts for.
    /// </summary>
    private static readonly Option<string> Language = new("--language") { Description = "The language of the game's texts: English or Chinese.", HelpName = "NAME", DefaultValueFactory = _ => "English", Recursive = true };

    /// <summary>
    /// Returns 2 when the words do not parse or a verb throws StartupException; otherwise the code
    /// that the verb's action returned.
    /// </summary>
    public static int Run(string[] words)
    {
        var root = new RootCommand("Plays the real game off screen, by pointer and key events, on a simulated clock.")
        {
            Levels(), Rewards(), Campaign(), Gallery(), Monkey(), Resources(), Sheets(), Bench(), Kills(), Child(),
        };
        root.Options.Add(Size);
        root.Options.Add(Seed);
        root.Options.Add(Shots);
        root.Options.Add(Data);
        root.Options.Add(Language);

        ParseResult result = root.Parse(words);
        // Parse errors are joined into one line on the error stream, and no action runs.
        if (result.Errors.Count > 0)
        {
            Console.Error.WriteLine($"playtest: {string.Join(" ", result.Errors.Select(error => error.Message))} See --help.");
            return 2;
        }
        try
        {
            // The library's own exception handler is turned off so that a StartupException thrown
            // inside an action reaches the catch below. Left on, it would print the exception
            // itself and choose the exit code. Other exceptions pass through Run uncaught.
            return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine($"playtest: {problem.Message}");
            return 2;
        }
    }

    private static Command Levels()
    {
        var keys = new Argument<string[]>("KEY") { Description = "Level keys such as level001 or sLevel003; every level when none is named.", Arity = ArgumentArity.ZeroOrMore };
        var skip = new Option<bool>("--skip") { Description = "Take the skip-step button wherever it offers itself." };
        var cover = new Option<bool>("--cover") { Description = "Instead of every level, a few that between them play every kind of level, finishing step, layout, tool and way on from the result." };
        var command = new Command("levels", "Plays each level from its scene's load to its result.") { keys, skip, cover };
        command.SetAction(given =>
        {
            string[] named = given.GetValue(keys) ?? [];
            // All names are checked before the first run starts, so a mistyped key costs no
            // playing time, and the message lists every unknown key together.
            string[] unknown = [.. named.Where(key => LevelTemplate.Tem(key) is null)];
            if (unknown.Length > 0)
                throw new StartupException($"There is no level {string.Join(", ", unknown)}.");
            if (named.Length > 0 && given.GetValue(cover))
                throw new StartupException("Name levels, or ask for --cover, not both.");
            // Named levels keep the order they were given in. Without names, --cover takes the
            // small selection, and otherwise every key of the level table is played.
            string[] chosen = named.Length > 0 ? named : given.GetValue(cover) ? [.. LevelCover.Choose()] : [.. LevelTemplate.Dic().Keys];
            // The extra word travels with each case to its child process; null there means that no
            // skipping was asked for.
            string? extra = given.GetValue(skip) ? LevelPlaythrough.Skipping : null;
            PlayOptions options = Common(given);
            return Batch.Run([.. chosen.Select(key => new Case("levels", key, extra))], options, Console.Out, parallel: LevelsAtOnce(options));
        });
        return command;
    }

    private static Command Rewards()
    {
        var keys = new Argument<string[]>("KEY") { Description = "Reward keys such as levelReward022; every level reward when none is named.", Arity = ArgumentArity.ZeroOrMore };
        var command = new Command("rewards", "Wins each level reward through its reveal, then plays the next level that uses its tool with it in hand.") { keys };
        command.SetAction(given =>
        {
            string[] named = given.GetValue(keys) ?? [];
            IReadOnlyList<string> all = RewardCases.All();
            string[] unknown = [.. named.Where(key => !all.Contains(key))];
            if (unknown.Length > 0)
                throw new StartupException($"There is no level reward {string.Join(", ", unknown)}.");
            // Repeats are dropped because a reward's key is also the name of its save folder: a
            // second win would start on the save that the first had left.
            string[] chosen = named.Length > 0 ? [.. named.Distinct()] : [.. all];

            // Each reward has a save of its own, which its two runs share: the second finds what the first won.
            PlayOptions options = Common(given);
            // One parent folder holds a subfolder for each reward. It is a new temporary one
            // unless --data-dir names it.
            string folder = options.DataFolder ?? Directory.CreateTempSubdirectory("pindora-rewards-").FullName;
            // Only the chosen rewards must be absent from the folder. Saves of other rewards may
            // lie there, so a long series can be played in portions into one folder.
            string[] used = [.. chosen.Where(key => Path.Exists(Path.Combine(folder, key)))];
            if (used.Length > 0)
                throw new StartupException($"A reward is won on a fresh save, and {folder} already holds {string.Join(", ", used)}.");
            // Replaces the shared data folder with the reward's own: with the parent /tmp/r, both
            // runs of levelReward022 get /tmp/r/levelReward022.
            ProcessStartInfo OnItsSave(Case item, PlayOptions common) => Batch.ThisProgram(item, common with { DataFolder = Path.Combine(folder, item.Item) });
            int passed = 0;
            // All wins are counted before the first use starts, since a use needs the save that
            // its win wrote. Rewards within one round have separate saves and so may run side by
            // side. A reward whose win failed is still tried in the second round.
            foreach (string kind in (string[])[RewardPlaythrough.Win, RewardPlaythrough.Use])
                passed += Batch.Count([.. chosen.Select(key => new Case(kind, key))], options, Console.Out, OnItsSave, LevelsInParallel);
            // Each reward counts twice, once for each round: with 3 rewards and 5 runs passed, 6 -
            // 5 = 1 is reported as failed.
            int failed = Batch.Close(passed, (2 * chosen.Length) - passed, Console.Out);
            // The saves are deleted only when nothing failed and the folder was made here; one
            // named by the user stays.
            if (failed == 0 && options.DataFolder is null)
                Directory.Delete(folder, recursive: true);
            return failed == 0 ? 0 : 1;
        });
        return command;
    }

    private static Command Campaign()
    {
        var levels = new Option<int>("--levels") { Description = "How many levels to play; by default the whole first loop and into the second.", DefaultValueFactory = _ => Playtest.Campaign.FullLength };
        var command = new Command("campaign", "Plays a fresh install onward through gallery, offers and chooser, restarting the game now and then, and counts its coins.") { levels };
        // A count below 1 is raised to 1. The type is written Playtest.Campaign because plain
        // Campaign means the method in this class.
        command.SetAction(given => Playtest.Campaign.Run(Common(given), Math.Max(1, given.GetValue(levels)), Console.Out));
        return command;
    }

    private static Command Gallery()
    {
        var languages = new Argument<string[]>("PART") { Description = "en or zh, the shops in that language; first, the wall after the first level; or chooser, taps on the level chooser's cards in the --language; all when none is named.", Arity = ArgumentArity.ZeroOrMore };
        var command = new Command("gallery", "Buys every decoration, wallpaper, frame and drawn background; each must be seen, and the dialogs must stay on the screen.") { languages };
        command.SetAction(given =>
        {
            string[] named = given.GetValue(languages) ?? [];
            string[] known = [GalleryPlaythrough.English, GalleryPlaythrough.Chinese, GalleryPlaythrough.FirstWall, ChooserPlaythrough.Part];
            // A single tap of the chooser may also be named by itself, so its items are accepted
            // beside the four parts.
            string[] unknown = [.. named.Where(name => !known.Contains(name) && !ChooserPlaythrough.Items.Contains(name))];
            if (unknown.Length > 0)
                throw new StartupException($"There is no part {string.Join(", ", unknown)}; there are {string.Join(", ", known)}, or one tap of the chooser's, {string.Join(", ", ChooserPlaythrough.Items)}.");
            // Repeats are dropped here, before the chooser's part is unfolded into one case for
            // each of its taps; the other parts stay one case each.
            string[] chosen = named.Length > 0 ? [.. named.Distinct()] : known;
            PlayOptions options = Common(given);
            // Each tap on a chooser's card leaves the gallery for a level, so each has a run of its own.
            IEnumerable<string> items = chosen.SelectMany(name => name == ChooserPlaythrough.Part ? ChooserPlaythrough.Items : [name]);
            return Batch.Run([.. items.Select(name => new Case("gallery", name))], options, Console.Out, parallel: LevelsAtOnce(options));
        });
        return command;
    }

    // The campaign's levels, a few to each process.
    private static IEnumerable<Case> CampaignCases(int count) => Enumerable.Range(0, (count + CampaignPart.LevelsPerProcess - 1) / CampaignPart.LevelsPerProcess)
        .Select(part => new Case("campaign", $"part{part + 1}", Math.Min(CampaignPart.LevelsPerProcess, count - (part * CampaignPart.LevelsPerProcess)).ToString(CultureInfo.InvariantCulture)));

    // Cases that carry one save from each to the next; a folder of their own is thrown away when all have passed.
    private static int OnOneSave(IEnumerable<Case> cases, PlayOptions options)
    {
        // A folder given by --data-dir is used as it stands, so the first case goes on from
        // whatever save it holds.
        string folder = options.DataFolder ?? Directory.CreateTempSubdirectory("pindora-save-").FullName;
        // The cases must run in order and one at a time, as each goes on from the save that the
        // one before it left; so no parallel count is asked for here.
        int code = Batch.Run([.. cases], options with { DataFolder = folder }, Console.Out);
        // After a failure the temporary folder stays, with the save as the last case left it.
        if (code == 0 && options.DataFolder is null)
            Directory.Delete(folder, recursive: true);
        return code;
    }

    private static Command Monkey()
    {
        var minutes = new Option<double>("--minutes") { Description = "Simulated minutes of random input.", DefaultValueFactory = _ => 10 };
        var after = new Option<int>("--after-levels") { Description = "First play this many levels as the campaign does, for an advanced save.", HelpName = "N" };
        var command = new Command("monkey", "Random taps, drags, double taps, Escape and focus changes; then play must go on.") { minutes, after };
        command.SetAction(given =>
        {
            PlayOptions options = Common(given);
            // The seed names the case, as in "seed7". The minutes are written in the invariant
            // culture, so 2.5 is "2.5" even where the system would write a comma.
            var monkey = new Case("monkey", $"seed{options.Seed}", given.GetValue(minutes).ToString(CultureInfo.InvariantCulture));
            int levels = given.GetValue(after);
            // Without --after-levels the count is 0 and the monkey runs alone. Otherwise the
            // campaign's parts come first and the monkey last, all on one save.
            return levels > 0 ? OnOneSave([.. CampaignCases(levels), monkey], options) : Batch.Run([monkey], options, Console.Out);
        });
        return command;
    }

    private static Command Resources()
    {
        var command = new Command("resources", "Checks that every path, object name, shader and clip that code or tables name exists.");
        // Calls the check directly, without Batch or a child process. The shared options still
        // parse after this verb but are not passed on.
        command.SetAction(_ => ResourcesCommand.Run([]));
        return command;
    }

    private static Command Sheets()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the sheets go." };
        var keys = new Argument<string[]>("KEY") { Description = "Artworks to draw; all when none is named.", Arity = ArgumentArity.ZeroOrMore };
        var command = new Command("sheets", "Contact sheets of all art, as PNG.") { folder, keys };
        // The folder goes first and the keys follow, which is the order of words that
        // SheetsCommand is given. The folder is a required argument, so it is present once the
        // action runs.
        command.SetAction(given => SheetsCommand.Run([given.GetValue(folder)!, .. given.GetValue(keys) ?? []]));
        return command;
    }

    private static Command Bench()
    {
        var part = new Option<string>("--part")
        {
            Description = "Which runs: \"short\" (the blended layer, the first levels, the full gallery), \"long\" (96 levels in one process), \"gallery\" (the blended layer and the full gallery) or \"all\".",
            HelpName = "PART",
            DefaultValueFactory = _ => Benchmark.AllParts,
        };
        // Checked while parsing, so a wrong part ends in Run's exit code 2 before anything is
        // measured.
        part.Validators.Add(given =>
        {
            // The pattern matches only values outside the four names and binds the value to
            // "other" for the message. The comparison is exact, so "Short" is refused.
            if (given.GetValueOrDefault<string>() is not (Benchmark.ShortParts or Benchmark.LongParts or Benchmark.GalleryParts or Benchmark.AllParts) and var other)
                given.AddError($"--part takes short, long, gallery or all, not \"{other}\".");
        });
        var levels = new Option<int>("--levels")
        {
            Description = $"How many levels the long run plays, to look into its first part; its growth is judged only over all {LongRun.LateLevel}.",
            DefaultValueFactory = _ => LongRun.LateLevel,
        };
        levels.Validators.Add(given =>
        {
            // Both ends of the range are allowed: 1 and LateLevel pass, while 0 and LateLevel + 1
            // are refused.
            if (given.GetValueOrDefault<int>() is < 1 or > LongRun.LateLevel)
                given.AddError($"--levels takes 1 to {LongRun.LateLevel}.");
        });
        var command = new Command("bench", "Frame times, loads and memory against their budgets; exits 1 where one is missed.") { part, levels };
        command.SetAction(given => Benchmark.Run(Common(given), given.GetValue(part)!, Console.Out, given.GetValue(levels)));
        return command;
    }

    private static Command Kills()
    {
        var count = new Option<int>("--count") { Description = "How many times the game is killed.", DefaultValueFactory = _ => 50 };
        var outcomes = new Option<int>("--outcomes")
        {
            Description = "How many more kills fall between a level's last step and the gallery's arrival, each on a fresh save.",
            DefaultValueFactory = _ => 48,
        };
        var command = new Command("kills", "Kills the game with SIGKILL at varied moments; each restart must hold all that was saved and play on.") { count, outcomes };
        command.SetAction(given =>
        {
            // At least one kill is made, even for a count of 0 or less.
            int series = KillSeries.Run(Math.Max(1, given.GetValue(count)), Common(given), Console.Out);
            // This second series runs even when the first has failed. It can be left out with
            // --outcomes 0, and it drops the given data folder because its kills need fresh saves.
            int failed = given.GetValue(outcomes) > 0 ? OutcomeKills.Run(given.GetValue(outcomes), Common(given) with { DataFolder = null }, Console.Out) : 0;
            return series != 0 || failed != 0 ? 1 : 0;
        });
        return command;
    }

    /// <summary>
    /// The verb that a child process is started with. Its name comes from Batch, so both ends use
    /// the same word, and KIND, ITEM and --extra carry the three values of a Case.
    /// </summary>
    private static Command Child()
    {
        var kind = new Argument<string>("KIND");
        var item = new Argument<string>("ITEM");
        var extra = new Option<string>("--extra");
        var command = new Command(Batch.ChildVerb, "One run, in this process.") { Hidden = true };
        command.Arguments.Add(kind);
        command.Arguments.Add(item);
        command.Options.Add(extra);
        command.SetAction(given =>
        {
            var chosen = new Case(given.GetValue(kind)!, given.GetValue(item)!, given.GetValue(extra));
            // The shared options are parsed again here from the words that PlayOptions.ToWords
            // writes, so an option added to one side must be added to the other.
            return ChildRun.Run(chosen, Common(given), Playthroughs.For(chosen));
        });
        return command;
    }

    // Levels on fresh saves do not meet, so a few play at once; on one given data folder they would write over each other.
    private static int LevelsAtOnce(PlayOptions options) => options.DataFolder is null ? LevelsInParallel : 1;

    /// <summary>
    /// Turns the shared options into PlayOptions. Folders become absolute against the current
    /// directory, so they mean the same place in any process they are handed on to. An option left
    /// out stays null, which PlayOptions takes as no pictures or a fresh data folder.
    /// </summary>
    private static PlayOptions Common(ParseResult given) => new()
    {
        Size = CommandLine.ParseSize(given.GetValue(Size)!),
        Seed = given.GetValue(Seed),
        Shots = given.GetValue(Shots) is { } shots ? Path.GetFullPath(shots) : null,
        DataFolder = given.GetValue(Data) is { } data ? Path.GetFullPath(data) : null,
        Language = ParseLanguage(given.GetValue(Language)!),
    };

    /// <summary>
    /// Takes the name in any letter case. The pattern covers "English or Chinese" as a whole, so a
    /// name that fails to parse is refused before its default value is looked at, and so is any
    /// other member of the enum.
    /// </summary>
    private static SystemLanguage ParseLanguage(string name) =>
        Enum.TryParse(name, ignoreCase: true, out SystemLanguage language) && language is SystemLanguage.English or SystemLanguage.Chinese
            ? language
            : throw new StartupException($"\"{name}\" is not a language of the game's texts: English or Chinese.");
}
