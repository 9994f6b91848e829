using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solvo.Platform.Drawing;

/// <summary>
/// Makes textures and copies pixels from memory into them with plain OpenGL calls, for Skia to draw from.
/// Had Skia drawn the pixels in, the texture would have been a target of the driver's rendering: an imitation of a card then
/// splits each later frame into many small ones wherever it draws from that texture, for as long as it remembers.
/// </summary>
internal sealed class GlTextures
{
    private const uint Texture2D = 0x0DE1;
    private const uint Rgba8 = 0x8058;
    private const uint Rgba = 0x1908;
    private const uint Bgra = 0x80E1;
    private const uint UnsignedByte = 0x1401;
    private const uint UnpackRowLength = 0x0CF2;
    private const uint UnpackAlignment = 0x0CF5;
    private const uint UnpackSkipRows = 0x0CF3;
    private const uint UnpackSkipPixels = 0x0CF4;
    private const uint MinFilter = 0x2801;
    private const uint MagFilter = 0x2800;
    private const uint MaxLevel = 0x813D;
    private const int Nearest = 0x2600;

    private readonly GRContext context;
    private readonly GenTexturesCall genTextures;
    private readonly BindTextureCall bindTexture;
    private readonly TexParameterCall texParameter;
    private readonly PixelStoreCall pixelStore;
    private readonly TexImageCall texImage;
    private readonly TexSubImageCall texSubImage;

    private GlTextures(GRContext context, Func<string, nint> lookUp)
    {
        this.context = context;
        genTextures = Get<GenTexturesCall>(lookUp, "glGenTextures");
        bindTexture = Get<BindTextureCall>(lookUp, "glBindTexture");
        texParameter = Get<TexParameterCall>(lookUp, "glTexParameteri");
        pixelStore = Get<PixelStoreCall>(lookUp, "glPixelStorei");
        texImage = Get<TexImageCall>(lookUp, "glTexImage2D");
        texSubImage = Get<TexSubImageCall>(lookUp, "glTexSubImage2D");
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void GenTexturesCall(int count, out uint name);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void BindTextureCall(uint target, uint name);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void TexParameterCall(uint target, uint name, int value);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void PixelStoreCall(uint name, int value);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void TexImageCall(
        uint target, int level, int internalFormat, int width, int height, int border, uint format, uint type, nint pixels);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void TexSubImageCall(
        uint target, int level, int x, int y, int width, int height, uint format, uint type, nint pixels);

    /// <summary>The longest side that a texture may have.</summary>
    public int MaxSide => context.MaxTextureSize;

    /// <summary>The calls of the current context, if it has them all.</summary>
    public static GlTextures? TryCreate(GRContext context, Func<string, nint> lookUp)
    {
        string[] names = ["glGenTextures", "glBindTexture", "glTexParameteri", "glPixelStorei", "glTexImage2D", "glTexSubImage2D"];
        return Array.TrueForAll(names, name => lookUp(name) != 0) ? new GlTextures(context, lookUp) : null;
    }

    /// <summary>A texture whose pixels are all to be written before they are drawn from, and the image through which Skia
    /// draws from it and which deletes it. Its memory is taken only where it is written.</summary>
    public (SKImage Image, uint Name)? Create(int width, int height)
    {
        genTextures(1, out var name);
        if (name == 0)
            return null;

        bindTexture(Texture2D, name);

        // A single level, so that the texture is complete without smaller copies of itself.
        texParameter(Texture2D, MaxLevel, 0);
        texParameter(Texture2D, MinFilter, Nearest);
        texParameter(Texture2D, MagFilter, Nearest);
        texImage(Texture2D, 0, (int)Rgba8, width, height, 0, Rgba, UnsignedByte, 0);
        TellSkia();

        var texture = new GRBackendTexture(width, height, false, new GRGlTextureInfo(Texture2D, name, Rgba8));
        var image = SKImage.FromAdoptedTexture(context, texture, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        return image is null ? null : (image, name);
    }

    /// <summary>Clears a rectangle of a texture made here.</summary>
    public unsafe void Clear(uint name, SKRectI area)
    {
        var clear = NativeMemory.AllocZeroed((nuint)area.Width * (nuint)area.Height * 4);
        Write(name, area.Left, area.Top, area.Width, area.Height, area.Width, Rgba, (nint)clear);
        NativeMemory.Free(clear);
    }

    /// <summary>Whether pixels of this layout can be copied onto a texture made here.</summary>
    public static bool CanWrite(SKImageInfo pixels) =>
        pixels.ColorType is SKColorType.Rgba8888 or SKColorType.Bgra8888 && pixels.AlphaType == SKAlphaType.Premul;

    /// <summary>Copies pixels of a layout that <see cref="CanWrite"/> allows onto a texture made here, with their top left
    /// corner at a place.</summary>
    public void Write(uint name, SKPixmap pixels, SKPointI at)
    {
        var format = pixels.ColorType == SKColorType.Rgba8888 ? Rgba : Bgra;
        Write(name, at.X, at.Y, pixels.Width, pixels.Height, pixels.RowBytes / pixels.BytesPerPixel, format, pixels.GetPixels());
    }

    /// <summary>Lets Skia know that its texture binding and pixel layout were changed behind its back.</summary>
    public void TellSkia() => context.ResetContext(GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore);

    private static T Get<T>(Func<string, nint> lookUp, string name) =>
        Marshal.GetDelegateForFunctionPointer<T>(lookUp(name));

    private void Write(uint name, int x, int y, int width, int height, int rowLength, uint format, nint pixels)
    {
        bindTexture(Texture2D, name);
        pixelStore(UnpackAlignment, 4);
        pixelStore(UnpackRowLength, rowLength);
        pixelStore(UnpackSkipRows, 0);
        pixelStore(UnpackSkipPixels, 0);
        texSubImage(Texture2D, 0, x, y, width, height, format, UnsignedByte, pixels);
    }
}
