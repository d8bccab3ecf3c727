namespace Wreckonaut.Engine.UI;

/// <summary>
/// A copy of part of a picture with the pixels outside a radial sweep made clear, for images that
/// fill radially (the drawing interface has no textured fans). The angle of every pixel is worked
/// out once; a new fill amount only rewrites alpha and marks the copy changed.
/// </summary>
internal sealed class RadialPictureMask
{
    // Fill amounts closer than this share one mask, so a slow sweep does not re-upload every frame.
    private const float AmountStep = 1f / 720f;

    private Picture? _source;
    private RectF _region;
    private int _sourceVersion = -1;
    private float _startDegrees, _amount = -1f;
    private bool _clockwise;
    private float[] _angles = [];
    private byte[] _alpha = [];

    public Picture? Masked { get; private set; }

    public Picture Get(Picture source, RectF region, float startDegrees, bool clockwise, float amount)
    {
        amount = MathF.Round(amount / AmountStep) * AmountStep;
        bool reshaped = source != _source || region != _region || source.Version != _sourceVersion || Masked == null;
        if (reshaped) Copy(source, region);
        if (reshaped || startDegrees != _startDegrees || clockwise != _clockwise) Angles(startDegrees, clockwise);
        if (reshaped || amount != _amount || startDegrees != _startDegrees || clockwise != _clockwise) Apply(amount);
        _startDegrees = startDegrees;
        _clockwise = clockwise;
        _amount = amount;
        return Masked!;
    }

    private void Copy(Picture source, RectF region)
    {
        _source = source;
        _region = region;
        _sourceVersion = source.Version;
        int x0 = Math.Clamp((int)region.X, 0, source.Width - 1), y0 = Math.Clamp((int)region.Y, 0, source.Height - 1);
        int w = Math.Clamp((int)region.Width, 1, source.Width - x0), h = Math.Clamp((int)region.Height, 1, source.Height - y0);
        var pixels = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
            Array.Copy(source.Pixels, ((y0 + y) * source.Width + x0) * 4, pixels, y * w * 4, w * 4);
        _alpha = new byte[w * h];
        for (int i = 0; i < _alpha.Length; i++) _alpha[i] = pixels[i * 4 + 3];
        Masked = new Picture(w, h, pixels) { Name = source.Name + " (radial fill)" };
    }

    private void Angles(float startDegrees, bool clockwise)
    {
        var m = Masked!;
        _angles = new float[m.Width * m.Height];
        float cx = m.Width / 2f, cy = m.Height / 2f;
        for (int y = 0; y < m.Height; y++)
            for (int x = 0; x < m.Width; x++)
            {
                float degrees = MathF.Atan2(y + 0.5f - cy, x + 0.5f - cx) * 180f / MathF.PI - startDegrees;
                if (!clockwise) degrees = -degrees;
                _angles[y * m.Width + x] = (degrees % 360f + 360f) % 360f;
            }
    }

    private void Apply(float amount)
    {
        var m = Masked!;
        float limit = amount * 360f;
        for (int i = 0; i < _angles.Length; i++) m.Pixels[i * 4 + 3] = _angles[i] <= limit ? _alpha[i] : (byte)0;
        m.MarkChanged();
    }
}
