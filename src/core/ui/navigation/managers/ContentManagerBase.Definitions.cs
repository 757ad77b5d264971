using System.Diagnostics.CodeAnalysis;

namespace TavrinNavigation;

public abstract partial class ContentManagerBase
{
    const string DefaultVariation = "Default";

    readonly Dictionary<Type, string> _typeDictionary = [];
    readonly UiVariationsDictionary _variations = new() { { DefaultVariation, new ContentDefinitionDictionary() } };

    // Screens of the default variation that are defined but not built yet, by content type, in the order of definition.
    readonly Dictionary<string, Func<ContentBase>> _unbuilt = [];

    /// <summary>Every definition; reading them builds the screens that are not built yet.</summary>
    public UiVariationsDictionary Variations
    {
        get
        {
            BuildAll();
            return _variations;
        }
    }

    /// <inheritdoc cref="Variations"/>
    public ContentDefinitionDictionary Definitions
    {
        get
        {
            BuildAll();
            return DefaultDefinitions;
        }
    }

    ContentDefinitionDictionary DefaultDefinitions
    {
        get
        {
            if (!_variations.ContainsKey(DefaultVariation))
                Log.Error($"Variation {DefaultVariation} definitions does not exist. Fallback to Default.");
            return _variations[DefaultVariation];
        }
    }

    public T GetDefinition<T>() where T : ContentBase
    {
        if (!_typeDictionary.ContainsKey(typeof(T)))
            BuildAll();
        return (T)DefaultDefinitions[_typeDictionary[typeof(T)]];
    }

    public void AddDefinition(string contentType, ContentBase content, string variation = DefaultVariation)
    {
        if (!_variations.ContainsKey(variation))
        {
            Log.Warning($"Variation {variation} does not exist. Adding new.");
            _variations.Add(variation, new ContentDefinitionDictionary());
        }
        var isDefined = _variations[variation].ContainsKey(contentType);
        if (isDefined || (variation == DefaultVariation && _unbuilt.ContainsKey(contentType)))
        {
            Log.Error($"{contentType} alreadys EXISTS in definitions!");
            return;
        }

        content.ContentType = contentType;
        _variations[variation].Add(contentType, content);
        if (variation == DefaultVariation)
            _typeDictionary.TryAdd(content.GetType(), contentType);
    }

    /// <summary>
    /// Defines a screen of the default variation that is built when it is first asked for, which is mostly when it first
    /// shows, so that the start need not build every screen. <paramref name="build"/> returns the view.
    /// </summary>
    public void AddDefinition(string contentType, Func<ContentBase> build)
    {
        if (DefaultDefinitions.ContainsKey(contentType) || !_unbuilt.TryAdd(contentType, build))
            Log.Error($"{contentType} alreadys EXISTS in definitions!");
    }

    /// <summary>The view of the content type, built now if it was not.</summary>
    /// <exception cref="KeyNotFoundException">The type is not defined.</exception>
    private protected ContentBase DefinitionOf(string contentType) =>
        TryGetDefinition(contentType, out var view) ? view : throw new KeyNotFoundException($"{contentType} is not defined.");

    /// <inheritdoc cref="DefinitionOf"/>
    private protected bool TryGetDefinition(string contentType, [NotNullWhen(true)] out ContentBase? view)
    {
        if (_unbuilt.Remove(contentType, out var build))
            AddDefinition(contentType, build());
        return DefaultDefinitions.TryGetValue(contentType, out view);
    }

    void BuildAll()
    {
        foreach (var contentType in _unbuilt.Keys.ToArray())
            TryGetDefinition(contentType, out _);
    }

    /// <summary>The view that shows each content type.</summary>
    public sealed class ContentDefinitionDictionary : SerializableDictionary<string, ContentBase>;

    /// <summary>The definitions of each variation of the interface.</summary>
    public sealed class UiVariationsDictionary : SerializableDictionary<string, ContentDefinitionDictionary>;
}
