/*
 * Runs one of three tools, picked by the first argument, and reads the rest as name and value
 * pairs. Exits with 0 after a run and with 2 after printing the usage.
 */
using Tobrandel;
using Tobrandel.Tools;

// An option without a value, as in "tour --out", pairs with null, which isUnderstood refuses.
var options = args.Skip(1).Chunk(2).ToLookup(pair => pair[0], pair => pair.ElementAtOrDefault(1));
var folder = options["--out"].LastOrDefault() ?? Path.Combine("out", args.FirstOrDefault() ?? "");
// Repeated --language options add up; a code that matches no name, case included, adds nothing.
var languages = Enum.GetValues<LanguageType>().Where(language => options["--language"].DefaultIfEmpty("Eng").Any(code => code == "all" || code == language.ToString())).ToArray();
var isUnderstood = languages.Length > 0 && options.All(option => option.Key is "--out" or "--language" or "--only" && !option.Contains(null));

switch (args)
{
    case ["sheets", ..] when isUnderstood:
        Sheets.Draw(folder, options["--only"].LastOrDefault() ?? "*");
        return 0;
    case ["tour", ..] when isUnderstood:
        Tour.Photograph(folder, languages);
        return 0;
    case ["bench", ..] when isUnderstood:
        Bench.Measure(folder);
        return 0;
    default:
        Console.Error.WriteLine($"usage: sheets [--only PATTERN]|tour|bench [--out DIR] [--language all|{string.Join('|', Enum.GetNames<LanguageType>())}]");
        return 2;
}
