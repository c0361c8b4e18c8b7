/*
 * Collects the parts of a request by key and turns them into the strings that are sent. The
 * setters and BodyJson fill it, GetContent takes a snapshot, and Release empties it for the next
 * use. The snapshot has its own strings and header array, so Release may run while the request is
 * still being sent.
 */
using System.Text.Json.Nodes;

namespace OskanWork.WebRequest;

/// <summary>
/// Index is the sort key for the place in the path; Key serves to find the parameter again and is
/// not sent.
/// </summary>
public readonly record struct OskanWebReqeustParam(int Index, string Key, string Value);

public readonly record struct OskanWebRequestHeader(string Key, string Value);

/// <summary>A request's data in the form in which it is sent.</summary>
public readonly record struct OskanWebRequestContent(
    string Query, string Param, OskanWebRequestHeader[] Headers, string Body, string? Token);

/// <summary>The data of one request.</summary>
public sealed class OskanWebRequestInfo
{
    private readonly OrderedDictionary<string, string> _queryData = [];
    private readonly OrderedDictionary<string, string> _headerData = [];
    private readonly OrderedDictionary<string, OskanWebReqeustParam> _paramData = [];
    private readonly JsonObject _bodyJson = [];

    public JsonObject BodyJson => _bodyJson;

    public string Body => _bodyJson.ToJsonString();

    public string? Token { get; set; }

    /// <summary>
    /// Setting a key again replaces its value but keeps its place in the order.
    /// </summary>
    public void SetHeader(string key, string value) => _headerData[key] = value;

    public void SetQuery(string key, string value) => _queryData[key] = value;

    /// <exception cref="ArgumentException">The parameter is already set.</exception>
    public void SetParam(string key, string value) => _paramData.Add(key, new(_paramData.Count, key, value));

    public void RemoveHeader(string key) => _headerData.Remove(key);

    public void RemoveQuery(string key) => _queryData.Remove(key);

    public void RemoveParam(string key) => _paramData.Remove(key);

    /// <summary>
    /// Queries a=1 and b=x y give ?a=1&amp;b=x%20y, and parameters 12 and ab give /12/ab; with none
    /// set, each is an empty string. Escaping also covers / and &amp;, so a value cannot split into
    /// two segments or pairs.
    /// </summary>
    public OskanWebRequestContent GetContent() => new(
        string.Concat(_queryData.Select((pair, i) => $"{(i == 0 ? '?' : '&')}{Escape(pair.Key)}={Escape(pair.Value)}")),
        string.Concat(_paramData.Values.OrderBy(param => param.Index).Select(param => '/' + Escape(param.Value))),
        [.. _headerData.Select(header => new OskanWebRequestHeader(header.Key, header.Value))],
        Body,
        Token);

    /// <summary>
    /// Clearing the parameters also restarts their Index at 0, since it is taken from the count.
    /// </summary>
    public void Release()
    {
        _paramData.Clear();
        _queryData.Clear();
        _headerData.Clear();
        _bodyJson.Clear();
        Token = null;
    }

    private static string Escape(string text) => Uri.EscapeDataString(text);
}
