/*
 * Paints the icon in code with Skia and hands its pixels to SDL as the window's icon. Set owns the
 * bitmap and the surface, and Paint fills the bitmap through a canvas that is closed before SDL
 * reads the pixels.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvanta.Desktop;

/// <summary>The game's icon: a paper plane over the lit rim of a planet.</summary>
internal static class WindowIcon
{
    private const int Side = 128;

    /// <summary>Where the system takes no icon from a window, this does nothing.</summary>
    public static unsafe void Set(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            Paint(canvas);
        }

        // The surface borrows the bitmap's memory, so the bitmap must outlive it. Skia's RGBA
        // bytes are SDL's ABGR8888 on a little-endian machine.
        var surface = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static void Paint(SKCanvas canvas)
    {
        using var tile = new SKRoundRect(new(4, 4, Side - 4, Side - 4), radius: 28);
        SKColor[] colors = [0xFFFFE2B8, 0xFFF2729B, 0xFF5A34D0, 0xFF120E3C];
        using var dawn = SKShader.CreateRadialGradient(new(64, 102), 104, colors, [0, 0.16f, 0.5f, 1], SKShaderTileMode.Clamp);
        using var sky = new SKPaint { Shader = dawn };
        using var paint = new SKPaint { IsAntialias = true };
        // Clear before clipping, or the corners outside the tile would not be made transparent.
        canvas.Clear();
        canvas.ClipRoundRect(tile, antialias: true);
        canvas.DrawPaint(sky);

        paint.Color = 0xFFFFE9DC;
        // This circle's top is at 207 − 110 = 97 and the darker one's at 100, which leaves a rim
        // three pixels thick at the middle.
        canvas.DrawCircle(64, 207, 110, paint);
        paint.Color = 0xFF0B0A24;
        canvas.DrawCircle(64, 215, 115, paint);

        Facet("M64 17 L22 72 L55 66 Z", 0xFFFFFFFF);
        Facet("M64 17 L106 72 L73 66 Z", 0xFFDDF6FF);
        Facet("M64 17 L55 66 L64 84 Z", 0xFF3FA9D8);
        Facet("M64 17 L73 66 L64 84 Z", 0xFF8CE6F2);

        void Facet(string outline, SKColor color)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            paint.Color = color;
            canvas.DrawPath(path, paint);
        }
    }
}
