using System.Numerics;

namespace Wreckonaut.Engine.UI;

/// <summary>
/// A picture (or part of one, for atlases) or a plain colour filling the node's rect, with
/// optional rounded corners, aspect fitting and a fill amount that shows part of it
/// horizontally, vertically or radially (bars, timers).
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;
    private RadialPictureMask? _radialMask;
    private readonly List<Vector2> _points = new();
    private Vector2[] _pixelPoints = [];

    public Picture? Picture { get; set; }

    /// <summary>The part of the picture to show, in its pixels; the whole picture when null.</summary>
    public RectF? Source { get; set; }

    /// <summary>Corner radius in canvas units, for colour fills.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Shows the picture whole inside the rect, centred, instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>Where the fill starts; left for horizontal, bottom for vertical and top for radial unless set.</summary>
    public FillOrigin? FillOrigin { get; set; }

    /// <summary>Radial fills sweep clockwise unless this is off.</summary>
    public bool FillClockwise { get; set; } = true;

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public RectF SourceRect => Source ?? (Picture == null ? default : new RectF(0, 0, Picture.Width, Picture.Height));

    /// <summary>Sizes the rect to the picture's own size (one picture pixel per canvas unit).</summary>
    public void SetNativeSize()
    {
        if (Picture != null) Rect.SetSize(SourceRect.Size);
    }

    protected internal override void Draw(in UIDrawContext context)
    {
        var color = DrawColor(context);
        if (color.A <= 0f || (FillMethod != FillMethod.None && _fillAmount <= 0f)) return;
        var area = Rect.Rect;
        var source = SourceRect;
        if (PreserveAspect && Picture != null) area = FitInside(area, source.Size);
        if (area.Width <= 0f || area.Height <= 0f) return;
        switch (FillMethod)
        {
            case FillMethod.Horizontal or FillMethod.Vertical when _fillAmount < 1f:
                (area, source) = Cut(area, source);
                DrawArea(context, area, source, color, Picture);
                break;
            case FillMethod.Radial when _fillAmount < 1f:
                DrawRadial(context, area, source, color);
                break;
            default:
                DrawArea(context, area, source, color, Picture);
                break;
        }
    }

    private static RectF FitInside(RectF area, Vector2 size)
    {
        if (size.X <= 0 || size.Y <= 0) return area;
        float scale = MathF.Min(area.Width / size.X, area.Height / size.Y);
        var fitted = size * scale;
        return new RectF(area.Center.X - fitted.X / 2f, area.Center.Y - fitted.Y / 2f, fitted.X, fitted.Y);
    }

    /// <summary>The shown part of a horizontal or vertical fill, and the matching part of the picture.</summary>
    private (RectF Area, RectF Source) Cut(RectF a, RectF s)
    {
        float f = _fillAmount;
        if (FillMethod == FillMethod.Horizontal)
        {
            bool fromRight = FillOrigin == UI.FillOrigin.Right;
            float w = a.Width * f, sw = s.Width * f;
            return fromRight
                ? (a with { X = a.Right - w, Width = w }, s with { X = s.Right - sw, Width = sw })
                : (a with { Width = w }, s with { Width = sw });
        }
        bool fromTop = FillOrigin == UI.FillOrigin.Top;
        float h = a.Height * f, sh = s.Height * f;
        return fromTop
            ? (a with { Height = h }, s with { Height = sh })
            : (a with { Y = a.Bottom - h, Height = h }, s with { Y = s.Bottom - sh, Height = sh });
    }

    private void DrawArea(in UIDrawContext context, RectF area, RectF source, Color color, Picture? picture)
    {
        var g = context.Graphics;
        if (picture != null)
        {
            if (context.Upright)
            {
                g.DrawPicture(picture, source, context.ToPixels(area), 0f, Vector2.Zero, color);
                return;
            }
            // Turned (a half turn included) or mirrored: each corner of the picture goes where the rect's corner lands.
            g.DrawPictureQuad(picture, source, new Quad(context.ToPixels(area.Position), context.ToPixels(new Vector2(area.Right, area.Y)),
                context.ToPixels(new Vector2(area.Right, area.Bottom)), context.ToPixels(new Vector2(area.X, area.Bottom))), color);
            return;
        }
        if (context.AxisAligned)
        {
            var pixels = context.ToPixels(area);
            float radius = CornerRadius * MathF.Min(context.AxisScale.X, context.AxisScale.Y);
            if (radius >= 0.5f) g.FillRoundedRect(pixels, radius, color);
            else g.FillRect(pixels, color);
            return;
        }
        _points.Clear();
        if (CornerRadius > 0f) Shapes.RoundedRect(area, CornerRadius, _points);
        else
        {
            _points.Add(area.Position); _points.Add(new Vector2(area.Right, area.Y));
            _points.Add(new Vector2(area.Right, area.Bottom)); _points.Add(new Vector2(area.X, area.Bottom));
        }
        FillPoints(context, color);
    }

    private void DrawRadial(in UIDrawContext context, RectF area, RectF source, Color color)
    {
        float start = (FillOrigin ?? UI.FillOrigin.Top) switch
        {
            UI.FillOrigin.Right => 0f,
            UI.FillOrigin.Bottom => 90f,
            UI.FillOrigin.Left => 180f,
            _ => 270f,
        };
        if (Picture != null)
        {
            _radialMask ??= new RadialPictureMask();
            var masked = _radialMask.Get(Picture, source, start, FillClockwise, _fillAmount);
            DrawArea(context, area, new RectF(0, 0, masked.Width, masked.Height), color, masked);
            return;
        }
        _points.Clear();
        float sweep = (FillClockwise ? 360f : -360f) * _fillAmount;
        // A fully rounded image is a disc, and its hand sweeps a disc.
        if (CornerRadius * 2f >= MathF.Min(area.Width, area.Height)) Shapes.Sector(area, start, sweep, _points);
        else Shapes.Pie(area, start, sweep, _points);
        FillPoints(context, color);
    }

    private void FillPoints(in UIDrawContext context, Color color)
    {
        if (_pixelPoints.Length < _points.Count) _pixelPoints = new Vector2[_points.Count];
        for (int i = 0; i < _points.Count; i++) _pixelPoints[i] = context.ToPixels(_points[i]);
        context.Graphics.FillPolygon(_pixelPoints.AsSpan(0, _points.Count), color);
    }
}
