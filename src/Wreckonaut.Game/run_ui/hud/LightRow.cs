using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>One light of the start lights: its holder with a left and a right lamp, and the glow holder with their halos.</summary>
internal readonly record struct LightRow(Node? Holder, Node? GlowHolder, Image? Left, Image? Right, Image? GlowLeft, Image? GlowRight)
{
    public IEnumerable<Image> Lamps => Present(Left, Right);
    public IEnumerable<Image> Glows => Present(GlowLeft, GlowRight);
    public IEnumerable<Image> All => Lamps.Concat(Glows);

    public void SwitchOn()
    {
        Holder?.SetActive(true);
        GlowHolder?.SetActive(true);
    }

    public void SwitchOff()
    {
        Holder?.SetActive(false);
        GlowHolder?.SetActive(false);
    }

    private static IEnumerable<Image> Present(params Image?[] images) => images.Where(i => i != null)!;
}
