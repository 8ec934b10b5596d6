/*
 * Each quad is stored as four corners with a place in pixels, a place in the texture and a colour,
 * in arrays that are reused from batch to batch. Callers check IsFull before Add, and Draw sends
 * the filled part to Skia and sets the count back to zero.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tolvane.Platform.Graphics;

/// <summary>Gathers tinted pieces of one texture, and hands them to the GPU as a single mesh.</summary>
sealed class QuadBatch
{
    /// <summary>
    /// The indices are ushort: 2048 quads use 8192 corners, and more than 16384 quads would
    /// overflow them.
    /// </summary>
    const int MostQuads = 2048, Corners = 4;
    const string Skia = "libSkiaSharp";

    static readonly ushort[] TwoTriangles = [0, 1, 2, 2, 1, 3];
    static readonly ushort[] Indices =
        [.. Enumerable.Range(0, MostQuads).SelectMany(quad => TwoTriangles.Select(corner => (ushort)(quad * Corners + corner)))];

    readonly Vector2[] places = new Vector2[MostQuads * Corners], sources = new Vector2[MostQuads * Corners];
    readonly uint[] colors = new uint[MostQuads * Corners];
    int count;

    public bool IsEmpty => count == 0;
    public bool IsFull => count == MostQuads;

    public void Add(SKRect source, SKRect target, in Matrix3x2 toPixels, SKColor color)
    {
        // Corners are transformed now, so that quads with different matrices can share a mesh;
        // Draw resets the canvas matrix, or they would be transformed twice. Adding to a full
        // batch runs past the arrays and throws.
        for (var corner = 0; corner < Corners; corner++)
        {
            var at = count * Corners + corner;
            places[at] = Vector2.Transform(CornerOf(target, corner), toPixels);
            sources[at] = CornerOf(source, corner);
            colors[at] = (uint)color;
        }
        count++;
    }

    /// <summary>Draws what was gathered, in the canvas's pixels, and starts afresh.</summary>
    public void Draw(SKCanvas canvas, SKPaint texture)
    {
        var mesh = MakeMesh(
            SKVertexMode.Triangles, count * Corners, in places[0], in sources[0], colors, count * TwoTriangles.Length, Indices);
        canvas.ResetMatrix();
        DrawMesh(canvas.Handle, mesh, SKBlendMode.Modulate, texture.Handle);
        // Skia made its own copy, so the arrays can be refilled at once, but this reference must
        // be given back or the mesh leaks.
        ReleaseMesh(mesh);
        count = 0;
    }

    static Vector2 CornerOf(SKRect rect, int corner) =>
        new(corner % 2 == 0 ? rect.Left : rect.Right, corner < 2 ? rect.Top : rect.Bottom);

    // SKVertices takes only whole arrays and is an object itself, which would make garbage in every frame.
    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    static extern IntPtr MakeMesh(
        SKVertexMode mode, int count, in Vector2 places, in Vector2 sources, uint[] colors, int indexCount, ushort[] indices);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    static extern void DrawMesh(IntPtr canvas, IntPtr mesh, SKBlendMode mode, IntPtr paint);

    [DllImport(Skia, EntryPoint = "sk_vertices_unref")]
    static extern void ReleaseMesh(IntPtr mesh);
}
