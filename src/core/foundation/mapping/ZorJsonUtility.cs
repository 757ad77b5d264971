namespace TavrinUtils;

/// <summary>Lets a bare JSON array from the backend be read into a record.</summary>
public static class ZorJsonUtility
{
    /// <summary>The text of an object with that one member. Nothing is escaped or checked.</summary>
    public static string WrapAsObject(string rootPropertyName, string value) => $$"""{ "{{rootPropertyName}}": {{value}} }""";
}
