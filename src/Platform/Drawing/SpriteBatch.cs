using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solvo.Platform.Drawing;

/// <summary>
/// Gathers the pictures that follow one another on one shared texture into a single mesh, which is handed to the card in
/// one call. Each picture drawn on its own costs the CPU a few microseconds on the way, which two thousand of them a frame
/// make into milliseconds.
/// </summary>
internal sealed partial class SpriteBatch
{
    private const int CornersOfQuad = 4;
    private const int IndicesOfQuad = 6;

    /// <summary>The corners are counted in 16 bits.</summary>
    private const int MostQuads = ushort.MaxValue / CornersOfQuad;

    private const int Triangles = 0;

    private const int FirstQuads = 256;

    private SKPoint[] positions = [];
    private SKPoint[] sources = [];
    private SKColor[] colors = [];
    private ushort[] indices = [];
    private int quads;
    private bool isTinted;
    private SKShader? texture;
    private SKColorFilter? filter;

    /// <summary>Adds a picture, drawing what was gathered first if it cannot be drawn in the same call.</summary>
    /// <param name="matrix">To the frame's pixels from the picture's pixels.</param>
    /// <param name="source">Where the picture lies on the texture.</param>
    public void Add(SKCanvas canvas, SKPaint paint, SKShader texture, SKColorFilter? filter, in Matrix3x2 matrix, SKRect source,
        SKColor color)
    {
        if (quads > 0 && (texture != this.texture || filter != this.filter || quads == MostQuads))
            Draw(canvas, paint);

        (this.texture, this.filter) = (texture, filter);
        if ((quads + 1) * CornersOfQuad > positions.Length)
            Grow();

        var (width, height) = (source.Width, source.Height);
        var corner = quads * CornersOfQuad;
        positions[corner] = Vector2.Transform(Vector2.Zero, matrix).ToSkia();
        positions[corner + 1] = Vector2.Transform(new Vector2(width, 0), matrix).ToSkia();
        positions[corner + 2] = Vector2.Transform(new Vector2(width, height), matrix).ToSkia();
        positions[corner + 3] = Vector2.Transform(new Vector2(0, height), matrix).ToSkia();
        sources[corner] = new SKPoint(source.Left, source.Top);
        sources[corner + 1] = new SKPoint(source.Right, source.Top);
        sources[corner + 2] = new SKPoint(source.Right, source.Bottom);
        sources[corner + 3] = new SKPoint(source.Left, source.Bottom);
        colors.AsSpan(corner, CornersOfQuad).Fill(color);
        isTinted |= color != SKColors.White;
        quads++;
    }

    /// <summary>Draws what was gathered, in pixels of the frame.</summary>
    public unsafe void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (quads == 0)
            return;

        canvas.ResetMatrix();
        (paint.Color, paint.ColorFilter, paint.Shader) = (SKColors.White, filter, texture);
        fixed (SKPoint* corners = positions, texels = sources)
        fixed (SKColor* tints = colors)
        fixed (ushort* order = indices)
        {
            // Without colours the card only samples, which is quicker than multiplying each pixel by white.
            var mesh = MakeVertices(Triangles, quads * CornersOfQuad, corners, texels, isTinted ? tints : null,
                quads * IndicesOfQuad, order);
            DrawVertices(canvas.Handle, mesh, SKBlendMode.Modulate, paint.Handle);
            UnrefVertices(mesh);
        }

        paint.Shader = null;
        (quads, isTinted, texture, filter) = (0, false, null, null);
    }

    private void Grow()
    {
        var corners = Math.Clamp(2 * positions.Length, FirstQuads * CornersOfQuad, MostQuads * CornersOfQuad);
        Array.Resize(ref positions, corners);
        Array.Resize(ref sources, corners);
        Array.Resize(ref colors, corners);
        indices = new ushort[corners / CornersOfQuad * IndicesOfQuad];
        for (var quad = 0; quad < corners / CornersOfQuad; quad++)
        {
            var (first, index) = (quad * CornersOfQuad, quad * IndicesOfQuad);
            (indices[index], indices[index + 1], indices[index + 2]) = ((ushort)first, (ushort)(first + 1), (ushort)(first + 2));
            (indices[index + 3], indices[index + 4], indices[index + 5]) = ((ushort)first, (ushort)(first + 2), (ushort)(first + 3));
        }
    }

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_vertices_make_copy")]
    private static unsafe partial nint MakeVertices(
        int mode, int vertexCount, SKPoint* positions, SKPoint* texels, SKColor* colors, int indexCount, ushort* indices);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_vertices_unref")]
    private static partial void UnrefVertices(nint vertices);
}
