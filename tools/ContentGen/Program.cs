/*
 * Runs one of three jobs from the command line: crop screenshots, write a contact sheet, or write
 * or check the generated files. The catalogue is built into a set first, and the sheet path
 * returns before Writer.Apply, so it leaves the output folders alone. Otherwise the main files and
 * the samples go through separate Apply calls whose results are merged for the report. Exit codes
 * are 0 for success, 64 when the options do not parse and 1 when a check finds differences.
 */
using System.Globalization;
using QV.ContentGen;
using QV.ContentGen.Output;

// Set before any generation, so numbers format alike on every machine, on this thread and on
// threads started later.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

if (args.Length >= 7 && args[0] == "--crop")
{
    // Looking at screenshots: --crop X Y W H OUT IN... puts the same region of each side by side.
    int Arg(int i) => int.Parse(args[i], CultureInfo.InvariantCulture);
    File.WriteAllBytes(args[5], ContactSheet.Crop(args.Skip(6).Select(File.ReadAllBytes), Arg(1), Arg(2), Arg(3), Arg(4)));
    return 0;
}
var options = Options.Parse(args);
if (options == null) return 64;
var set = new OutputSet();
var plan = Catalogue.Build(set, options.Tables);
var files = set.Build();
if (options.Sheet != null)
{
    var pngs = files.Where(f => f.Key.EndsWith(".png", StringComparison.Ordinal) && f.Key.StartsWith(options.SheetFilter, StringComparison.OrdinalIgnoreCase))
        .OrderBy(f => f.Key, StringComparer.Ordinal).Select(f => f.Value);
    // A cell above 1632 would bring the quotient below 1, so the last argument is held at 1.
    File.WriteAllBytes(options.Sheet, ContactSheet.Make(pngs, options.SheetCell, Math.Max(1, 1632 / options.SheetCell)));
    Console.WriteLine("Contact sheet written to " + options.Sheet);
    return 0;
}
var result = Writer.Apply(options.Output, files, options.Check, options.Prune);
// The samples' pictures live beside the samples, not in the game's resources.
var sampleSet = new OutputSet();
QV.ContentGen.Art.SampleArt.Register(sampleSet);
var samples = Writer.Apply(options.SamplesOutput, sampleSet.Build(), options.Check, options.Prune);
// Bytes is not replaced here, so the size printed below covers the main output only.
result = result with
{
    Written = result.Written + samples.Written,
    Same = result.Same + samples.Same,
    Differing = [.. result.Differing, .. samples.Differing.Select(p => "Samples/" + p)],
    Stale = [.. result.Stale, .. samples.Stale.Select(p => "Samples/" + p)],
};
Console.WriteLine($"{files.Count} files ({result.Bytes / 1024.0 / 1024.0:0.0} MB) under {options.Output}: {result.Written} written, {result.Same} unchanged.");
Console.WriteLine(plan.Summary);
if (result.Stale.Count > 0)
    Console.WriteLine($"{result.Stale.Count} files under the generated folders were not made by this run{(options.Prune && !options.Check ? " and were removed" : "")}: " + string.Join(", ", result.Stale.Take(10)) + (result.Stale.Count > 10 ? ", ..." : ""));
// Stale files are reported above but do not fail a check by themselves.
if (options.Check && result.Differing.Count > 0)
{
    Console.WriteLine($"{result.Differing.Count} files differ from a fresh run: " + string.Join(", ", result.Differing.Take(10)));
    return 1;
}
return 0;
