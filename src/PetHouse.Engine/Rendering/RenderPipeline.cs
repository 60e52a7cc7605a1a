/*
 * Rebuilds the world's draw list on each call to Build, which clears it and then submits the world
 * before the interface, so that canvases come later in the list. Both passes sort a copy held in a
 * reused scratch list, and each item appends its own commands through Submit. An item that throws
 * is reported and the rest still draw, unless the world rethrows exceptions. Without a main camera
 * only the interface is submitted, over black.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Rendering;

/// <summary>
/// Fills the frame's draw list: the main camera's world renderers by sorting layer, order and creation,
/// tinted by the lights that reach their layer; then the interface canvases by sorting order.
/// </summary>
internal static class RenderPipeline
{
    /// <summary>
    /// One set of scratch lists per thread. They are created at first use, because an initializer
    /// on a thread-static field runs for one thread only and the others would see null.
    /// </summary>
    [ThreadStatic] private static List<Renderer>? _sorted;
    [ThreadStatic] private static List<Canvas>? _canvases;
    [ThreadStatic] private static List<UiEntry>? _entries;

    /// <summary>
    /// List.Sort is not stable, so the sequence settles ties; without it, equal renderers could
    /// swap places between frames.
    /// </summary>
    private static readonly Comparison<Renderer> ByDrawOrder = static (a, b) =>
        a.SortingLayer != b.SortingLayer ? a.SortingLayer.CompareTo(b.SortingLayer)
        : a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder)
        : a.Sequence.CompareTo(b.Sequence);

    private static readonly Comparison<Canvas> ByCanvasOrder = static (a, b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.Sequence.CompareTo(b.Sequence);

    public static void Build(World world)
    {
        var list = world.DrawList;
        list.Clear();
        var camera = world.MainCamera;
        list.ClearColor = camera?.BackgroundColor ?? Color.Black;
        if (camera is not null) DrawWorld(world, camera, list);
        DrawInterface(world, list);
    }

    private static void DrawWorld(World world, Camera camera, DrawList list)
    {
        var sorted = _sorted ??= new List<Renderer>();
        sorted.Clear();
        foreach (var r in world.Renderers)
            if ((camera.CullingMask & (1 << r.GameObject.Layer)) != 0) sorted.Add(r);
        sorted.Sort(ByDrawOrder);
        var worldToScreen = camera.WorldToScreenMatrix();
        foreach (var renderer in sorted)
        {
            var context = new RenderContext(camera, worldToScreen, renderer.ReceivesLight ? LightTint(world, renderer.GameObject.Layer) : Color.White);
            try
            {
                renderer.Submit(list, context);
            }
            catch (Exception e) when (!world.RethrowExceptions)
            {
                world.ReportFailure(renderer, "drawing", e);
            }
        }
    }

    private static Color LightTint(World world, int layer)
    {
        // Ambient light counts only once the world has a light; from then on, a layer that no
        // light reaches gets the ambient colour alone.
        if (world.Lights.Count == 0) return Color.White;
        var ambient = world.AmbientLight;
        float r = ambient.R, g = ambient.G, b = ambient.B;
        foreach (var light in world.Lights)
        {
            if ((light.CullingMask & (1 << layer)) == 0) continue;
            // With ambient 0.2, a white light of intensity 0.25 adds 0.5 and gives 0.7; at
            // intensity 0.5 the sum is 1.2, which is capped at 1 below.
            float k = 2f * light.Intensity;
            r += light.Color.R * k;
            g += light.Color.G * k;
            b += light.Color.B * k;
        }
        return new Color(Math.Min(1, r), Math.Min(1, g), Math.Min(1, b));
    }

    private static void DrawInterface(World world, DrawList list)
    {
        var canvases = _canvases ??= new List<Canvas>();
        var entries = _entries ??= new List<UiEntry>();
        canvases.Clear();
        canvases.AddRange(world.Canvases);
        canvases.Sort(ByCanvasOrder);
        foreach (var canvas in canvases)
        {
            canvas.EnsureLayout();
            CanvasTraversal.Collect(canvas, entries);
            foreach (var entry in entries)
            {
                try
                {
                    entry.Graphic.Submit(list, entry.Graphic.RectTransform.UnitToScreen(), entry.Alpha);
                }
                catch (Exception e) when (!world.RethrowExceptions)
                {
                    world.ReportFailure(entry.Graphic, "drawing", e);
                }
            }
        }
    }
}
