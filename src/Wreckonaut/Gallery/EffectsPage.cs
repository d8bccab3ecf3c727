using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Wreckonaut.Gallery;

/// <summary>
/// The second page: buttons that fire the four filters (also keys 1 to 4), a toggle that holds
/// them, and a button that plays a sound along the top; below, the world shows through with one particle emitter of each kind, named underneath.
/// The emitters exist only while the page is shown.
/// </summary>
internal static class EffectsPage
{
    public static Node Build(Node root, Scene scene, GalleryFilters filters)
    {
        var page = root.AddRect("Effects");
        page.Node.AddComponent<EffectsPageShown>().Particles = () => ParticleKinds.Build(scene);

        var panels = GalleryScene.Columns(page.Node, "Panels", 30).Node.Rect();
        panels.AnchorMin = Vector2.Zero;
        panels.AnchorMax = new Vector2(1, 0);
        panels.Pivot = new Vector2(0.5f, 0);
        panels.AnchoredPosition = new Vector2(0, 170);
        panels.SizeDelta = new Vector2(-80, 290);
        var filterRow = GalleryScene.Columns(GalleryScene.Column(panels.Node, "Filters", "Filters"), "Buttons", 16).Row(88);
        for (int i = 0; i < GalleryFilters.Terms.Length; i++)
        {
            int filter = i;
            var button = filterRow.Node.AddButton(GalleryFilters.Terms[i].Replace(" ", ""), "");
            button.Caption()!.Localized(GalleryFilters.Terms[i]).TermSuffix = $" ({i + 1})";
            button.OnClick += () => filters.Fire(filter);
        }
        var hold = filterRow.Node.Parent!.AddToggle("Hold", "").Row(56);
        hold.Caption()!.Localized("Hold the filters");
        hold.OnValueChanged += on => filters.Hold = on;
        BuildSound(GalleryScene.Column(panels.Node, "Sound", "Sound"), scene);

        foreach (var (term, x, _) in ParticleKinds.Places)
        {
            var label = page.Node.AddLocalizedLabel(term + "Name", term, UITheme.SmallSize, Alignment.Bottom).Label!;
            label.Rect.AnchorMin = label.Rect.AnchorMax = new Vector2(x, 1f);
            label.Rect.Pivot = new Vector2(0.5f, 1f);
            label.Rect.AnchoredPosition = new Vector2(0, -24);
            label.Rect.SizeDelta = new Vector2(420, 70);
            label.Color = UITheme.TextDim;
        }
        page.Node.SetActive(false);
        return page.Node;
    }

    private static void BuildSound(Node body, Scene scene)
    {
        var jingle = SoundKit.Clip("Jingle", SoundKit.Notes([("C5", 0.12f), ("E5", 0.12f), ("G5", 0.12f), ("C6", 0.3f)], Waveform.Triangle));
        var source = scene.Add(new Node("Speaker")).AddComponent(new AudioSource { Clip = jingle, Volume = 0.6f });
        var row = GalleryScene.Columns(body, "Controls", 16).Row(88);
        row.Node.LocalizedButton("Play", "Play a sound").OnClick += source.Play;
        bool on = Runtime.GetSystem<AudioSystem>() is { HasDevice: true };
        row.Node.AddLocalizedLabel("Status", on ? "Sound on" : "Sound off", UITheme.SmallSize, Alignment.Left).Label!.Color = UITheme.TextDim;
    }

    /// <summary>Makes the page's particle emitters when the page comes on and removes them when it goes.</summary>
    private sealed class EffectsPageShown : Component
    {
        private Node? _particles;
        public Func<Node> Particles = null!;

        protected override void OnEnable() => _particles = Particles();

        protected override void OnDisable()
        {
            if (_particles != null) Destroy(_particles);
            _particles = null;
        }
    }
}
