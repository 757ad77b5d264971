namespace TavrinNavigation;

public abstract partial class ContentManagerBase
{
    const string DefaultVariation = "Default";

    readonly Dictionary<Type, string> _typeDictionary = [];

    public UiVariationsDictionary Variations { get; } = new() { { DefaultVariation, new ContentDefinitionDictionary() } };

    public ContentDefinitionDictionary Definitions
    {
        get
        {
            if (!Variations.ContainsKey(DefaultVariation))
                Log.Error($"Variation {DefaultVariation} definitions does not exist. Fallback to Default.");
            return Variations[DefaultVariation];
        }
    }

    public T GetDefinition<T>() where T : ContentBase => (T)Definitions[_typeDictionary[typeof(T)]];

    public void AddDefinition(string contentType, ContentBase content, string variation = DefaultVariation)
    {
        if (!Variations.ContainsKey(variation))
        {
            Log.Warning($"Variation {variation} does not exist. Adding new.");
            Variations.Add(variation, new ContentDefinitionDictionary());
        }
        if (Variations[variation].ContainsKey(contentType))
        {
            Log.Error($"{contentType} alreadys EXISTS in definitions!");
            return;
        }

        content.ContentType = contentType;
        Variations[variation].Add(contentType, content);
        if (variation == DefaultVariation)
            _typeDictionary.TryAdd(content.GetType(), contentType);
    }

    /// <summary>The view that shows each content type.</summary>
    public sealed class ContentDefinitionDictionary : SerializableDictionary<string, ContentBase>;

    /// <summary>The definitions of each variation of the interface.</summary>
    public sealed class UiVariationsDictionary : SerializableDictionary<string, ContentDefinitionDictionary>;
}
