namespace Script.Art;

/// <summary>Warning stripes along part of the side, between shares of the length and height.</summary>
internal sealed record HazardBand(float From, float To, float Bottom, float Top) : ILiveryMark
{
    public void Paint(BodyCanvas c)
    {
        var b = c.Body;
        c.Within(c.BodyMask, () => TrackPainters.Hazard(c, new MetreBox(b.X(From), b.Y(Bottom), b.X(To), b.Y(Top)), 0.25f));
    }
}
