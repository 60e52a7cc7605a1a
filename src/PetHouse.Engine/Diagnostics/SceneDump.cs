using System.Text;
using System.Text.Json;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Diagnostics;

/// <summary>
/// A JSON description of the active scene for tools that click the real window by object name: the
/// scene's name, and every active object's path, tag, layer and the rectangle it covers in window
/// pixels (from the window's top-left corner).
/// </summary>
public static class SceneDump
{
    /// <param name="gameAreaLeft">Left edge of the game area in the window (the letterbox).</param>
    /// <param name="gameAreaTop">Top edge of the game area in the window.</param>
    /// <param name="pixelScale">Window pixels per game-area pixel.</param>
    public static byte[] ToJson(World world, float gameAreaLeft, float gameAreaTop, float pixelScale = 1f)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteString("scene", world.Scenes.ActiveSceneName);
            w.WriteNumber("frame", world.Time.FrameCount);
            w.WriteStartObject("gameArea");
            w.WriteNumber("x", gameAreaLeft);
            w.WriteNumber("y", gameAreaTop);
            w.WriteNumber("width", world.Screen.Width * pixelScale);
            w.WriteNumber("height", world.Screen.Height * pixelScale);
            w.WriteEndObject();
            w.WriteStartArray("objects");
            foreach (var obj in world.Objects)
            {
                if (obj.IsDestroyed || !obj.ActiveInHierarchy) continue;
                w.WriteStartObject();
                w.WriteString("path", obj.Transform.Path);
                w.WriteString("name", obj.Name);
                w.WriteString("tag", obj.Tag);
                w.WriteNumber("layer", obj.Layer);
                var r = ObjectBounds.ScreenRect(obj);
                if (!r.IsEmpty)
                {
                    w.WriteStartObject("rect");
                    w.WriteNumber("x", MathF.Round(gameAreaLeft + r.X * pixelScale, 1));
                    w.WriteNumber("y", MathF.Round(gameAreaTop + (world.Screen.Height - r.YMax) * pixelScale, 1));
                    w.WriteNumber("width", MathF.Round(r.Width * pixelScale, 1));
                    w.WriteNumber("height", MathF.Round(r.Height * pixelScale, 1));
                    w.WriteEndObject();
                }
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>Writes the description atomically: a reader never sees half a file.</summary>
    public static void WriteFile(string path, byte[] json)
    {
        var temporary = path + ".tmp";
        File.WriteAllBytes(temporary, json);
        File.Move(temporary, path, overwrite: true);
    }

    internal static string ToText(World world) => Encoding.UTF8.GetString(ToJson(world, 0, 0));
}
