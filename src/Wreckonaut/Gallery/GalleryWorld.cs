using Wreckonaut.Engine;

namespace Wreckonaut.Gallery;

/// <summary>The world behind the gallery: the main camera with the four screen filters on it, all at rest.</summary>
internal static class GalleryWorld
{
    public static GalleryFilters Build(Scene scene)
    {
        var node = scene.Add(new Node("Main Camera") { Tag = Camera.MainCameraTag });
        node.AddComponent(new Camera { OrthographicSize = 5f, BackgroundColor = GalleryScene.Background });
        node.AddComponent(new RadialBlur { Intensity = 0f });
        node.AddComponent(new BrightnessContrastSaturation());
        node.AddComponent(new Earthquake { Speed = 0f });
        node.AddComponent(new MangaFlash { Intensity = 0f, CenterY = 0.7f });
        return node.AddComponent<GalleryFilters>();
    }
}

/// <summary>
/// Fires each filter as a short pulse that settles back to rest, from the keys 1 to 4 or from
/// buttons; while <see cref="Hold"/> is on a fired filter stays at its peak, to look at it (or
/// photograph it) at leisure.
/// </summary>
internal sealed class GalleryFilters : Component
{
    private const float SettleSeconds = 0.4f;
    private static readonly Key[] Keys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];
    private bool _hold;

    /// <summary>What the buttons and keys fire, in key order.</summary>
    public static readonly string[] Terms = ["Radial blur", "Brightness", "Earthquake", "Manga flash"];

    public bool Hold
    {
        get => _hold;
        set
        {
            _hold = value;
            if (value) return;
            Settle(GetComponent<RadialBlur>()!, b => b.Intensity, (b, v) => b.Intensity = v, 0f);
            Settle(GetComponent<BrightnessContrastSaturation>()!, l => l.Brightness, (l, v) => l.Brightness = v, 1f);
            Settle(GetComponent<Earthquake>()!, q => q.Speed, (q, v) => q.Speed = v, 0f);
            Settle(GetComponent<MangaFlash>()!, f => f.Intensity, (f, v) => f.Intensity = v, 0f);
        }
    }

    protected override void Update()
    {
        for (int i = 0; i < Keys.Length; i++)
            if (Input.GetKeyDown(Keys[i])) Fire(i);
    }

    public void Fire(int filter)
    {
        switch (filter)
        {
            case 0:
                var blur = GetComponent<RadialBlur>()!;
                Pulse(blur, 0.12f, 0f, 0.8f, v => blur.Intensity = v);
                break;
            case 1:
                var light = GetComponent<BrightnessContrastSaturation>()!;
                Pulse(light, 1.9f, 1f, 0.6f, v => light.Brightness = v);
                break;
            case 2:
                var quake = GetComponent<Earthquake>()!;
                Pulse(quake, 30f, 0f, 1.2f, v => quake.Speed = v);
                break;
            case 3:
                var flash = GetComponent<MangaFlash>()!;
                Pulse(flash, 0.65f, 0f, 0.6f, v => flash.Intensity = v);
                break;
        }
    }

    private void Pulse(ScreenFilter filter, float from, float to, float seconds, Action<float> set)
    {
        Tweens.Kill(filter);
        set(from);
        if (!_hold) Tween.Float(from, to, seconds, set).SetEase(Ease.OutQuad).SetUpdate(true).SetTarget(filter);
    }

    private static void Settle<T>(T filter, Func<T, float> get, Action<T, float> set, float rest) where T : ScreenFilter
    {
        Tweens.Kill(filter);
        Tween.To(() => get(filter), v => set(filter, v), rest, SettleSeconds).SetUpdate(true).SetTarget(filter);
    }
}
