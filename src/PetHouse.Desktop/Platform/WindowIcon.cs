using System.Runtime.InteropServices;
using PetHouse.Desktop.Graphics;
using PetHouse.Engine.Diagnostics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Desktop.Platform;

/// <summary>
/// Puts a drawing on the window as its icon, for the taskbar and the window switcher. MonoGame only
/// looks for an icon file bundled with the program; ours is drawn at start-up like the rest of the
/// art, so it goes to SDL directly, through the SDL library MonoGame has already loaded.
/// </summary>
internal static unsafe class WindowIcon
{
    // SDL_PIXELFORMAT_ABGR8888: bytes in memory R, G, B, A on a little-endian machine, as Skia's Rgba8888.
    private const uint SdlPixelFormatAbgr8888 = 0x16762004;

    private static readonly string[] SdlLibraryNames = ["libSDL2-2.0.so.0", "SDL2.dll", "libSDL2-2.0.0.dylib", "libSDL2.so"];

    public static void Set(IntPtr window, VectorDrawing drawing, Log log)
    {
        if (window == IntPtr.Zero || !TryLoadSdl(out var sdl))
        {
            log.Info("window: no icon, SDL is not reachable");
            return;
        }
        var createSurface = (delegate* unmanaged<void*, int, int, int, int, uint, IntPtr>)NativeLibrary.GetExport(sdl, "SDL_CreateRGBSurfaceWithFormatFrom");
        var setIcon = (delegate* unmanaged<IntPtr, IntPtr, void>)NativeLibrary.GetExport(sdl, "SDL_SetWindowIcon");
        var freeSurface = (delegate* unmanaged<IntPtr, void>)NativeLibrary.GetExport(sdl, "SDL_FreeSurface");

        // Window managers take icons with straight alpha; the game's textures are premultiplied.
        var pixels = VectorRasterizer.Rasterize(drawing, straightAlpha: true);
        fixed (byte* data = pixels)
        {
            var surface = createSurface(data, drawing.Width, drawing.Height, 32, drawing.Width * 4, SdlPixelFormatAbgr8888);
            if (surface == IntPtr.Zero)
            {
                log.Info("window: SDL could not make the icon's surface");
                return;
            }
            // SDL copies the pixels into the window's icon property, so the surface can go at once.
            setIcon(window, surface);
            freeSurface(surface);
        }
    }

    private static bool TryLoadSdl(out IntPtr sdl)
    {
        foreach (var name in SdlLibraryNames)
        {
            if (NativeLibrary.TryLoad(name, typeof(Microsoft.Xna.Framework.Game).Assembly, DllImportSearchPath.AssemblyDirectory | DllImportSearchPath.SafeDirectories, out sdl)) return true;
        }
        sdl = IntPtr.Zero;
        return false;
    }
}
