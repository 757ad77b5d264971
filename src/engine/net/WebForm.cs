using System.Globalization;

namespace Slingpop.Engine.Net;

/// <summary>The fields of a URL-encoded form, sent in the order in which they were added.</summary>
public sealed class WebForm
{
    readonly List<KeyValuePair<string, string>> _fields = [];

    public WebForm Add(string name, string value)
    {
        _fields.Add(new(name, value));
        return this;
    }

    public WebForm Add(string name, long value) => Add(name, value.ToString(CultureInfo.InvariantCulture));

    internal KeyValuePair<string, string>[] CopyFields() => [.. _fields];
}
