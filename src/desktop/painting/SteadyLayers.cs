using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pebblemarch.Desktop;

/// <summary>One shape or picture of the interface, as it reaches the canvas: a picture if it has an image, else a rounded rectangle.</summary>
/// <param name="Clip">In pixels of the screen; none for the whole screen.</param>
/// <param name="StrokeWidth">Above 0, only the outline is drawn.</param>
internal readonly record struct PaintStep(
    SKMatrix Matrix,
    SKRectI? Clip,
    SKColor Color,
    SKShader? Shader = null,
    SKColorFilter? Filter = null,
    SKImage? Image = null,
    SKSamplingOptions Sampling = default,
    SKRect Rect = default,
    float Radius = 0,
    bool IsAntialias = false,
    float StrokeWidth = 0);

/// <summary>
/// Draws a frame's steps, keeping each long run that repeats the last frame's as one picture. A software rasteriser pays
/// dearly for every draw call, and most of the interface stands still while a few numbers rise and fade over it.
/// </summary>
/// <remarks>Everything blends over what lies below, so a run drawn into a clear picture and laid down looks as if drawn in place.</remarks>
internal sealed class SteadyLayers(GRContext context) : IDisposable
{
    /// <summary>Shorter runs cost less to draw than a picture of them costs to lay down.</summary>
    private const int ShortestRun = 12;

    /// <summary>Steps that changed more lately, such as a counter that ticks each second, are drawn as they come, so that the pictures last.</summary>
    private const int SteadyFrames = 120;

    private readonly SKPaint paint = new();
    private readonly List<Layer> layers = [];
    private readonly List<int> steadyFor = [];
    private List<PaintStep> steps = [], lastSteps = [];

    private sealed class Layer
    {
        public readonly List<PaintStep> Steps = [];
        public SKImage? Picture;
        public SKPointI Corner;
        public bool IsUsed;
    }

    public void Add(in PaintStep step) => steps.Add(step);

    /// <summary>Draws the steps added since the last time, and forgets the pictures that this frame did not use.</summary>
    public void Draw(SKCanvas canvas)
    {
        ReadOnlySpan<PaintStep> now = CollectionsMarshal.AsSpan(steps);
        ReadOnlySpan<int> steady = CountSteadyFrames(now, CollectionsMarshal.AsSpan(lastSteps));
        foreach (Layer layer in layers)
            layer.IsUsed = false;

        for (int start = 0; start < now.Length;)
        {
            Layer? layer = KeptFor(now[start..]);
            int end = start;
            while (layer == null && end < now.Length && steady[end] >= SteadyFrames)
                end++;

            if (layer == null && end - start >= ShortestRun)
                layer = Make(now[start..end], canvas.DeviceClipBounds);
            if (layer == null)
            {
                Paint(canvas, now.Slice(start++, 1), default);
                continue;
            }

            layer.IsUsed = true;
            start += layer.Steps.Count;
            if (layer.Picture != null)
            {
                canvas.ResetMatrix();
                canvas.DrawImage(layer.Picture, layer.Corner.X, layer.Corner.Y, SKSamplingOptions.Default, null);
            }
        }

        for (int i = layers.Count - 1; i >= 0; i--)
        {
            if (!layers[i].IsUsed)
            {
                layers[i].Picture?.Dispose();
                layers.RemoveAt(i);
            }
        }

        (steps, lastSteps) = (lastSteps, steps);
        steps.Clear();
    }

    public void Dispose()
    {
        foreach (Layer layer in layers)
            layer.Picture?.Dispose();
        layers.Clear();
        paint.Dispose();
    }

    /// <summary>For each step, for how many frames before this one it has been drawn just so.</summary>
    private ReadOnlySpan<int> CountSteadyFrames(ReadOnlySpan<PaintStep> now, ReadOnlySpan<PaintStep> before)
    {
        int counted = steadyFor.Count;
        CollectionsMarshal.SetCount(steadyFor, now.Length);
        Span<int> steady = CollectionsMarshal.AsSpan(steadyFor);
        for (int i = 0; i < now.Length; i++)
            steady[i] = i < counted && i < before.Length && now[i] == before[i] ? steady[i] + 1 : 0;
        return steady;
    }

    private Layer? KeptFor(ReadOnlySpan<PaintStep> next)
    {
        foreach (Layer layer in layers)
        {
            if (!layer.IsUsed && next.StartsWith(CollectionsMarshal.AsSpan(layer.Steps)))
                return layer;
        }

        return null;
    }

    private Layer? Make(ReadOnlySpan<PaintStep> run, SKRectI screen)
    {
        var layer = new Layer();
        layer.Steps.AddRange(run);
        SKRectI bounds = SKRectI.Intersect(Bounds(run), screen);
        if (!bounds.IsEmpty)
        {
            using SKSurface? surface = SKSurface.Create(context, true, new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Rgba8888));
            if (surface == null)
                return null;
            surface.Canvas.Clear(SKColors.Transparent);
            Paint(surface.Canvas, run, new SKPointI(-bounds.Left, -bounds.Top));
            layer.Picture = surface.Snapshot();
            layer.Corner = bounds.Location;
        }

        layers.Add(layer);
        return layer;
    }

    private static SKRectI Bounds(ReadOnlySpan<PaintStep> run)
    {
        SKRect union = SKRect.Empty;
        foreach (ref readonly PaintStep step in run)
        {
            SKRect shape = step.Image is { } image ? new SKRect(0, 0, image.Width, image.Height) : step.Rect;
            shape.Inflate(step.StrokeWidth / 2 + 1, step.StrokeWidth / 2 + 1);
            SKRect seen = step.Matrix.MapRect(shape);
            if (step.Clip is { } clip && !seen.IntersectsWith(clip))
                continue;
            if (step.Clip is { } within)
                seen.Intersect(within);
            union = union.IsEmpty ? seen : SKRect.Union(union, seen);
        }

        return SKRectI.Ceiling(union, true);
    }

    private void Paint(SKCanvas canvas, ReadOnlySpan<PaintStep> run, SKPointI offset)
    {
        int saved = canvas.Save();
        SKRectI? clip = null;
        SKMatrix moved = SKMatrix.CreateTranslation(offset.X, offset.Y);
        foreach (ref readonly PaintStep step in run)
        {
            if (step.Clip != clip)
            {
                canvas.RestoreToCount(saved);
                saved = canvas.Save();
                clip = step.Clip;
                canvas.SetMatrix(moved);
                if (clip is { } box)
                    canvas.ClipRect(box);
            }

            paint.Color = step.Color;
            paint.Shader = step.Shader;
            paint.ColorFilter = step.Filter;
            paint.IsAntialias = step.IsAntialias;
            paint.IsStroke = step.StrokeWidth > 0;
            paint.StrokeWidth = step.StrokeWidth;
            canvas.SetMatrix(offset == default ? step.Matrix : step.Matrix.PostConcat(moved));
            if (step.Image is { } image)
                canvas.DrawImage(image, 0, 0, step.Sampling, paint);
            else
                canvas.DrawRoundRect(step.Rect, step.Radius, step.Radius, paint);
        }

        canvas.RestoreToCount(saved);
    }
}
