using Tobrandel.Tools;

Dictionary<string, Action<string>> tools = new()
{
    ["sheets"] = Sheets.Draw,
};

if (args is not ([_] or [_, "--out", _]) || !tools.TryGetValue(args[0], out var tool))
{
    Console.Error.WriteLine($"usage: {string.Join('|', tools.Keys)} [--out DIR]");
    return 2;
}

tool(args is [_, _, var folder] ? folder : Path.Combine("out", args[0]));
return 0;
