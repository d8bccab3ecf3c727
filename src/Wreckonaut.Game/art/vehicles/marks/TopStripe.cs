using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>A stripe over bonnet, roof and boot, seen from the side as a band along the top edge.</summary>
internal sealed record TopStripe(Color Colour, float Width = 0.09f) : ILiveryMark
{
    public void Paint(BodyCanvas c)
    {
        int shift = (int)MathF.Round(c.Frame.Len(Width));
        c.Fill(c.Paintwork.Subtract(c.BodyMask.Shift(0, shift)), Colour);
    }
}
