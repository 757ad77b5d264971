using System.Net;

namespace Slingpop.Harness;

/// <summary>A request as a <see cref="ScriptedServer"/> got it. The path leaves out "/tracker".</summary>
public sealed record ReceivedForm(string Path, string Body)
{
    public IEnumerable<string> Names => Fields.Select(static pair => pair[0]);

    IEnumerable<string[]> Fields => Body.Split('&').Select(static pair => pair.Split('='));

    public string this[string name] => WebUtility.UrlDecode(Fields.Single(pair => pair[0] == name)[1]);
}
