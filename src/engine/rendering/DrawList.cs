/*
 * Walks the scene tree depth first, parents before children, and splits what runs into world
 * renderers, sorted once at the end, and screen layers, kept sorted as they come in. Gather only
 * appends, so without a Clear in between, the last frame's entries would stay.
 */
using System.Runtime.InteropServices;

namespace Slingpop.Engine.Rendering;

/// <summary>What one frame draws, in order. It is gathered when drawing, so a game that draws nothing pays nothing.</summary>
sealed class DrawList
{
    readonly List<(float Z, Renderer Renderer)> _world = [];
    readonly List<IScreenLayer> _layers = [];

    /// <summary>
    /// A view of the list's own array: don't hold it across Gather or Clear.
    /// </summary>
    public ReadOnlySpan<(float Z, Renderer Renderer)> World => CollectionsMarshal.AsSpan(_world);

    public List<IScreenLayer> Layers => _layers;

    public void Gather()
    {
        Visit(Scene.Root, isOnScreen: false);
        // List.Sort is unstable, so equal depths need the enable order to keep their places.
        _world.Sort(static (a, b) => a.Z != b.Z ? b.Z.CompareTo(a.Z) : a.Renderer.EnableOrder.CompareTo(b.Renderer.EnableOrder));
    }

    public void Clear()
    {
        _world.Clear();
        _layers.Clear();
    }

    void Visit(Node node, bool isOnScreen)
    {
        if (node.ScreenLayer is { } layer)
        {
            // Set even when the layer isn't running, so its renderers disappear with it instead of
            // showing up in the world.
            isOnScreen = true;
            if (layer is Component { IsRunning: true })
                Insert(layer);
        }
        if (!isOnScreen)
            AddRenderers(node);
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { IsLive: true } child)
                Visit(child, isOnScreen);
        }
    }

    void AddRenderers(Node node)
    {
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Renderer { IsRunning: true } renderer)
                _world.Add((node.Position.Z, renderer));
        }
    }

    void Insert(IScreenLayer layer)
    {
        var index = _layers.Count;
        // Stops at an equal order, which keeps scene order: a new 1 goes into 0, 1, 2 at index 2.
        while (index > 0 && _layers[index - 1].Order > layer.Order)
            index--;
        _layers.Insert(index, layer);
    }
}
