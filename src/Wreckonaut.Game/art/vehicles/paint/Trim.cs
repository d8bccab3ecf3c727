using System.Numerics;
using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>Small things that make a body read as a car: handles, mirror, seams, exhaust, rubbing strip.</summary>
internal static class Trim
{
    public static readonly Color Chrome = Tone.Hex("#d5dae0");

    public static void Paint(BodyCanvas c)
    {
        var b = c.Body;
        var d = c.Design;
        c.Within(c.Paintwork, () =>
        {
            if (d.Doors >= 4)
            {
                // The rear door stays on the body: only its seam is drawn.
                float rear = MathF.Max(b.Door.Left - b.Door.Width * 0.95f, b.RearWheel.Centre.X + b.RearWheel.Radius * 0.6f);
                c.Line([new(b.Door.Left, b.Door.Bottom), new(rear + 0.05f, b.Door.Bottom), new(rear, b.Belt), new(rear - 0.05f, b.Door.Top)], ArtScale.Seam, c.Ink.Alpha(0.7f));
                Handle(c, rear + 0.12f);
            }
            if (d.Has(Extras.SlidingDoor))
            {
                float y = b.Belt - 0.05f;
                c.Line([new(b.X(0.05f), y), new(b.Door.Left - 0.05f, y)], 2f, c.Ink.Alpha(0.6f));
                c.Line([new(b.Door.Left - 1.0f, b.Door.Bottom), new(b.Door.Left - 1.0f, b.Door.Top - 0.05f)], ArtScale.Seam, c.Ink.Alpha(0.7f));
            }
            if (d.Has(Extras.RubStrip))
                c.Box(new MetreBox(b.Body.Left + 0.1f, b.Y(0.3f) - 0.025f, b.Body.Right - 0.15f, b.Y(0.3f) + 0.025f), Tone.Hex("#26292d"), 0.02f);
            // Fuel filler flap on the rear wing.
            c.Ring(new Vector2(b.RearWheel.Centre.X + 0.05f, b.Belt - 0.14f), 0.045f, 1f, c.Ink.Alpha(0.45f));
        });
        if (d.Has(Extras.Exhaust) || d.Kind is VehicleKind.MuscleCar or VehicleKind.SportsCar or VehicleKind.Supercar)
        {
            float y = b.Body.Bottom + 0.06f;
            var pipe = new MetreBox(b.Body.Left - 0.06f, y - 0.035f, b.Body.Left + 0.2f, y + 0.035f);
            c.Box(pipe, c.Vertical(pipe.Top, pipe.Bottom, new Gradient(Color.White, Tone.Hex("#7b828a"))), 0.03f);
            c.Edge(pipe, 1f, c.Ink, 0.03f);
        }
        if (d.Has(Extras.Antenna))
            c.Line([new(b.Body.Left + 0.35f, b.Belt - 0.02f), new(b.Body.Left + 0.15f, b.Belt + 0.75f)], 1.2f, Tone.Hex("#222222"));
    }

    /// <summary>Things on the door, drawn after the door is cut so they go with it.</summary>
    public static void PaintDoor(BodyCanvas c)
    {
        var b = c.Body;
        Handle(c, b.Door.Left + 0.12f);
        if (c.Design.Kind is VehicleKind.Roadster || c.Design.Has(Extras.OpenTop)) return;
        // Wing mirror at the front of the side window, inside the door so it leaves with it.
        float x = b.Door.Right - 0.24f, y = b.Belt + 0.02f;
        Vector2[] mirror = [new(x, y), new(x + 0.14f, y), new(x + 0.15f, y + 0.1f), new(x + 0.02f, y + 0.11f)];
        c.Fill(mirror, c.Design.BlackPillars ? Tone.Hex("#24272b") : c.Paint.Shade(-0.08f));
        c.Line(mirror, 1.2f, c.Ink, closed: true);
    }

    private static void Handle(BodyCanvas c, float x)
    {
        var b = c.Body;
        float y = b.Belt - MathF.Min(0.13f, b.Height * 0.11f);
        var handle = new MetreBox(x, y - 0.022f, x + 0.16f, y + 0.022f);
        c.Box(handle, Chrome.Shade(-0.1f), 0.02f);
        c.Edge(handle, 1f, c.Ink.Alpha(0.8f), 0.02f);
    }
}
