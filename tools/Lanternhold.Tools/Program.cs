using System.CommandLine;
using Lanternhold.Tools;

var galleryDir = new Argument<DirectoryInfo>("DIR") { Description = "Folder that receives {ko,en,ja}/NAME.png" };
var galleryOnly = new Option<string?>("--only") { Description = "Only the screens whose names start with this" };
var gallery = new Command("gallery", "Write a picture of every screen in each language") { galleryDir, galleryOnly };
gallery.SetAction(r => Gallery.Write(r.GetValue(galleryDir)!.FullName, Console.Out, r.GetValue(galleryOnly)));

var benchName = new Argument<string>("NAME") { Description = "What to measure: " + string.Join(", ", Benches.Names) };
var frames = new Option<int>("--frames") { Description = "Frames to measure", DefaultValueFactory = _ => 600 };
var bench = new Command("bench", "Measure a figure and print one \"name: value\" line each") { benchName, frames };
bench.SetAction(r => Benches.Run(r.GetValue(benchName)!, r.GetValue(frames), Console.Out, Console.Error));

var artDir = new Option<DirectoryInfo>("--out") { Description = "The art folder to write into", DefaultValueFactory = _ => new DirectoryInfo("content/art") };
var artName = new Argument<string?>("FAMILY") { Description = "One family only", Arity = ArgumentArity.ZeroOrOne };
var art = new Command("art", "Compose the generated picture families and write them as SVG") { artName, artDir };
art.SetAction(r => Lanternhold.Tools.Art.ArtFamilies.Run(r.GetValue(artDir)!.FullName, r.GetValue(artName), Console.Out, Console.Error));

var seed = new Option<int>("--seed") { Description = "Seed of the random input", DefaultValueFactory = _ => 1 };
var actions = new Option<int>("--actions") { Description = "Actions per guild", DefaultValueFactory = _ => 10_000 };
var guild = new Option<string>("--guild") { Description = "new, mid, late or all", DefaultValueFactory = _ => "all" };
var soak = new Option<int>("--soak") { Description = "Instead: this many game hours of battle, sampling the heap and the scene each hour" };
var endurance = new Command("endurance", "Play with seeded random input and check that nothing breaks") { seed, actions, guild, soak };
endurance.SetAction(r => r.GetValue(soak) > 0
    ? Lanternhold.Tools.Endurance.Soak.Run(r.GetValue(soak), r.GetValue(guild) is "all" ? "late" : r.GetValue(guild)!, Console.Out)
    : Lanternhold.Tools.Endurance.EnduranceCommand.Run(r.GetValue(seed), r.GetValue(actions), r.GetValue(guild)!, Console.Out, Console.Error));

var root = new RootCommand("Lanternhold's developer tools") { gallery, bench, art, endurance };
var parsed = root.Parse(args);
if (parsed.Errors.Count == 0) return parsed.Invoke();
foreach (var e in parsed.Errors) Console.Error.WriteLine(e.Message);
Console.Error.WriteLine();
root.Parse(["--help"]).Invoke(new InvocationConfiguration { Output = Console.Error });
return 2;
