using System.Text.Json.Nodes;

namespace Slingpop.Desktop;

/// <summary>
/// One object of the settings, whose members are read one by one into the records. A member that cannot become the value
/// asked for is a <see cref="SettingsValueException"/> that names its path.
/// </summary>
readonly struct SettingsSection(JsonObject members, string path)
{
    public SettingsSection Section(string name) => Object(members[name], PathOf(name));

    public string Text(string name) => Text(members[name], PathOf(name));

    public int Whole(string name) => Value<int>(members[name], PathOf(name));

    public float Number(string name) => Value<float>(members[name], PathOf(name));

    public bool Switch(string name) => Value<bool>(members[name], PathOf(name));

    /// <summary>A member of the enum by its name in any case, as the settings write it: <c>noFill</c> for NoFill.</summary>
    public T Choice<T>(string name) where T : struct, Enum
    {
        var text = Text(name);
        return char.IsLetter(text.FirstOrDefault()) && !text.Contains(',') && Enum.TryParse<T>(text, ignoreCase: true, out var choice)
            ? choice
            : throw new SettingsValueException(PathOf(name));
    }

    public IReadOnlyList<string> Texts(string name) => List(name, Text);

    public IReadOnlyList<int> Wholes(string name) => List(name, Value<int>);

    public IReadOnlyList<T> Sections<T>(string name, Func<SettingsSection, T> read) =>
        List(name, (item, itemPath) => read(Object(item, itemPath)));

    List<T> List<T>(string name, Func<JsonNode?, string, T> read)
    {
        var listPath = PathOf(name);
        if (members[name] is not JsonArray items)
            throw new SettingsValueException(listPath);
        var list = new List<T>(items.Count);
        for (var i = 0; i < items.Count; i++)
            list.Add(read(items[i], $"{listPath}[{i}]"));
        return list;
    }

    string PathOf(string name) => path.Length == 0 ? name : $"{path}.{name}";

    static SettingsSection Object(JsonNode? node, string path) =>
        node is JsonObject section ? new(section, path) : throw new SettingsValueException(path);

    static string Text(JsonNode? node, string path) => Value<string>(node, path);

    static T Value<T>(JsonNode? node, string path) =>
        node is JsonValue value && value.TryGetValue(out T? result) && result is not null
            ? result
            : throw new SettingsValueException(path);
}

/// <summary>A member of the settings, at the path given, that cannot take its value.</summary>
sealed class SettingsValueException(string path) : Exception($"\"{path}\" cannot take that value.")
{
    public string Path { get; } = path;
}
