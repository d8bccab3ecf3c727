using Wreckonaut.Engine;

namespace Script.Art;

/// <summary>
/// The five stadium looks (the first and one for each item the arena shop sells of a band), from bare concrete to a grand arena: materials, seat colours, fascia and
/// lights. Index 0 is what a new player has.
/// </summary>
internal sealed record StandLook(Color Concrete, Color? Seat, Color Fascia, Color Trim, int Lights, bool Ribbon, bool Boxes)
{
    public const int Count = 5;

    public static StandLook For(int look) => look switch
    {
        0 => new(Tone.Hex("#8f9397"), null, Tone.Hex("#6d7176"), Tone.Hex("#a4a8ac"), 0, false, false),
        1 => new(Tone.Hex("#9aa0a6"), Tone.Hex("#2f62b8"), Tone.Hex("#1f3f7a"), Tone.Hex("#e8ecf2"), 1, false, false),
        2 => new(Tone.Hex("#7b8087"), Tone.Hex("#c43737"), Tone.Hex("#1f2226"), Tone.Hex("#f2c31b"), 2, false, true),
        3 => new(Tone.Hex("#3a3f4c"), Tone.Hex("#6f2fa0"), Tone.Hex("#15161c"), Tone.Hex("#e8b84a"), 3, true, true),
        4 => new(Tone.Hex("#23262e"), Tone.Hex("#d8a21c"), Tone.Hex("#0c0d11"), Tone.Hex("#f6e7b0"), 4, true, true),
        _ => throw new ArgumentOutOfRangeException(nameof(look), look, $"looks run from 0 to {Count - 1}"),
    };
}
