using System.Globalization;
using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.HUD;

/// <summary>
/// One floating score number: it pops from a flat sliver to its size where the points were
/// scored, drifts and fades, then goes back to its pool.
/// </summary>
public sealed class FloatingPoints : Component
{
    public int id;

    public Vector2 _startScale = new(0.8f, 0.01f);
    public Vector2 _endScale = new(0.1f, 0.1f);

    /// <summary>The number's picture, on a child node of its own so it can scale and drift; set by its template.</summary>
    public SpriteRenderer Text = null!;

    private PointsPlotter _owner = null!;

    public void SetUp(PointsPlotter owner)
    {
        _owner = owner;
        Node.SetActive(false);
    }

    /// <summary>The size of a number's picture in world units at scale 1.</summary>
    public static Vector2 SizeOf(int amount)
    {
        var picture = PictureOf(amount);
        return new Vector2(picture.Width, picture.Height) / FloatingPointsPicture.PixelsPerUnit;
    }

    private static Picture PictureOf(int amount) => FloatingPointsPicture.For(amount.ToString(CultureInfo.InvariantCulture));

    public void Init(Vector2 position, int amount)
    {
        Node.Position = position;
        Text.Picture = PictureOf(amount);
        Text.Size = SizeOf(amount);
        Text.Alpha = 0f;
        var label = Text.Node;
        Tweens.Kill(label);
        Tweens.Kill(Text);
        label.LocalPosition = Vector2.Zero;
        label.LocalScale = _startScale;
        Node.SetActive(true);
        label.ScaleTo(_endScale, 0.3f);
        var text = Text;
        Tween.To(() => text.Alpha, a => text.Alpha = a, 1f, 0.1f).SetTarget(text);
        Tween.To(() => label.LocalPosition.Y, y => label.LocalPosition = label.LocalPosition with { Y = y }, position.Y - 3f, 1f)
            .SetDelay(1f).SetTarget(label);
        Tween.To(() => text.Alpha, a => text.Alpha = a, 0f, 0.4f).SetDelay(1.5f).SetTarget(text).OnComplete(Dispose);
    }

    public void Dispose()
    {
        Node.SetActive(false);
        _owner.ReturnToPool(id);
    }
}
