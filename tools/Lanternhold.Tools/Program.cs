/*
 * Declares the command line of the developer tools, then parses the arguments once and runs the
 * chosen command. Options are made first, listed in their command, and read back in its action
 * through the same variables; an option left out of the command's list would not be accepted
 * there. A parse without errors returns the invoked command's exit code. Otherwise no action runs,
 * and the errors and the help go to standard error.
 */
using System.CommandLine;
using Lanternhold.Tools;

var galleryDir = new Argument<DirectoryInfo>("DIR") { Description = "Folder that receives {ko,en,ja}/NAME.png" };
var galleryOnly = new Option<string?>("--only") { Description = "Only the screens whose names start with this" };
var galleryScale = new Option<float>("--scale") { Description = "Picture size against the 720 x 1280 canvas (0.5625 is the smallest window)", DefaultValueFactory = _ => 1f };
var galleryCheck = new Option<bool>("--check") { Description = "List the labels whose text does not fit or leaves the canvas" };
var gallery = new Command("gallery", "Write a picture of every screen in each language") { galleryDir, galleryOnly, galleryScale, galleryCheck };
// DIR is required, so leaving it out is a parse error and the action never sees null.
gallery.SetAction(r => Gallery.Write(r.GetValue(galleryDir)!.FullName, Console.Out, r.GetValue(galleryOnly), r.GetValue(galleryScale), r.GetValue(galleryCheck)));

// The names are only listed in the help here; an unknown one still parses and reaches Benches.Run.
var benchName = new Argument<string>("NAME") { Description = "What to measure: " + string.Join(", ", Benches.Names) };
var frames = new Option<int>("--frames") { Description = "Frames to measure", DefaultValueFactory = _ => 600 };
var bench = new Command("bench", "Measure a figure and print one \"name: value\" line each") { benchName, frames };
bench.SetAction(r => Benches.Run(r.GetValue(benchName)!, r.GetValue(frames), Console.Out, Console.Error));

// The default is relative to the working directory, so the folder written to depends on where the
// tool is started.
var artDir = new Option<DirectoryInfo>("--out") { Description = "The art folder to write into", DefaultValueFactory = _ => new DirectoryInfo("content/art") };
// May be left out, in which case null is passed on.
var artName = new Argument<string?>("FAMILY") { Description = "One family only", Arity = ArgumentArity.ZeroOrOne };
var art = new Command("art", "Compose the generated picture families and write them as SVG") { artName, artDir };
art.SetAction(r => Lanternhold.Tools.Art.ArtFamilies.Run(r.GetValue(artDir)!.FullName, r.GetValue(artName), Console.Out, Console.Error));

var seed = new Option<int>("--seed") { Description = "The game's random seed", DefaultValueFactory = _ => 1 };
var days = new Option<double>("--days") { Description = "Days to play (16 hours awake, 8 away)", DefaultValueFactory = _ => 1 };
// Has no default factory, so the action reads 0 when it is omitted.
var hours = new Option<double>("--hours") { Description = "Hours to play instead of days" };
var frame = new Option<float>("--frame") { Description = "Seconds of game time a frame", DefaultValueFactory = _ => 0.2f };
var limits = new Option<bool>("--limits") { Description = "Field a guild at its limits and a level-60 one at the last wave instead" };
var keep = new Option<DirectoryInfo?>("--keep") { Description = "Write each morning's record into this folder as dayN.json" };
var curve = new Option<FileInfo?>("--curve") { Description = "Instead: the levels a kept record's squad needs for each of --waves" };
var waves = new Option<string>("--waves") { Description = "Waves for --curve, as 660,670,680", DefaultValueFactory = _ => "" };
var autoplay = new Command("autoplay", "Play a guild from its founding and print its progress by hour and day") { seed, days, hours, frame, limits, keep, curve, waves };
// The first match wins: --limits beats --curve, and --curve beats the ordinary run, whose other
// options then go unread. For --waves, "660,670," gives 660 and 670, since empty pieces are
// dropped.
autoplay.SetAction(r => r.GetValue(limits)
    ? Lanternhold.Tools.Autoplay.LimitsRun.Run(r.GetValue(seed), Console.Out)
    : r.GetValue(curve) is { } record
        ? Lanternhold.Tools.Autoplay.WaveCurve.Run(record.FullName, r.GetValue(waves)!.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse), Console.Out)
        : Lanternhold.Tools.Autoplay.AutoplayRun.Run(r.GetValue(seed), r.GetValue(days), r.GetValue(hours), r.GetValue(frame), r.GetValue(keep)?.FullName, Console.Out));


// Shares the name --seed with the autoplay option; the two don't clash because they belong to
// different commands.
var inputSeed = new Option<int>("--seed") { Description = "Seed of the random input", DefaultValueFactory = _ => 1 };
var actions = new Option<int>("--actions") { Description = "Actions per guild", DefaultValueFactory = _ => 10_000 };
var guild = new Option<string>("--guild") { Description = "new, mid, late or all", DefaultValueFactory = _ => "all" };
var soak = new Option<int>("--soak") { Description = "Instead: this many game hours of battle, sampling the heap and the scene each hour" };
var endurance = new Command("endurance", "Play with seeded random input and check that nothing breaks") { inputSeed, actions, guild, soak };
// An omitted --soak reads as 0 and leads to the random input run. A soak plays one guild, so
// "all", the default, becomes "late", and --seed and --actions have no effect. It samples at hour
// 0 as well, so --soak 7 gives 8 samples, the fewest that Soak.Verdict judges; shorter soaks
// report flat.
endurance.SetAction(r => r.GetValue(soak) > 0
    ? Lanternhold.Tools.Endurance.Soak.Run(r.GetValue(soak), r.GetValue(guild) is "all" ? "late" : r.GetValue(guild)!, Console.Out)
    : Lanternhold.Tools.Endurance.EnduranceCommand.Run(r.GetValue(inputSeed), r.GetValue(actions), r.GetValue(guild)!, Console.Out, Console.Error));

var root = new RootCommand("Lanternhold's developer tools") { gallery, bench, art, autoplay, endurance };
var parsed = root.Parse(args);
if (parsed.Errors.Count == 0) return parsed.Invoke();
foreach (var e in parsed.Errors) Console.Error.WriteLine(e.Message);
Console.Error.WriteLine();
// The help is produced by parsing --help on its own, with its output sent to standard error so
// that standard output stays empty. Its result is dropped, and 2 sets a bad command line apart
// from the 1 a soak returns when a figure grows.
root.Parse(["--help"]).Invoke(new InvocationConfiguration { Output = Console.Error });
return 2;
