using System.Collections.Concurrent;
using Script.Art;
using Script.Base;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>
/// Paints the stadium looks the arena items show on a worker thread, the bare looks first and then
/// the items in grid order, and puts each item's picture up as soon as its looks are ready: the
/// shop takes input from its first frame and never stalls a frame on a stadium band. Should the
/// worker fail, the items are painted here instead.
/// </summary>
public sealed class ArenaPicturePainter : Component
{
    public ArenaShopScreen Screen = null!;

    private readonly ConcurrentDictionary<(ArenaPiece Piece, int Look), Picture> _ready = new();
    private Task? _painting;

    /// <summary>True once every item shows its picture.</summary>
    public bool IsIdle { get; private set; }

    protected override void LateUpdate()
    {
        if (IsIdle || !Screen.IsInited) return;
        _painting ??= Start(Screen.Icons);
        if (_painting.IsFaulted)
        {
            Log.Error($"ArenaPicturePainter: {_painting.Exception!.GetBaseException().Message}; painting the items here");
            foreach (var icon in Screen.Icons) icon.PaintPicture();
            IsIdle = true;
            return;
        }
        bool all = true;
        foreach (var icon in Screen.Icons)
        {
            if (icon.IsPainted) continue;
            if (icon.Piece is not { } piece) icon.PaintPicture();
            else if (_ready.TryGetValue((piece, icon.Look), out var item) && ArenaPreview.Bands.All(b => _ready.ContainsKey((b, 0))))
                icon.ShowPicture(item, band => _ready[(band, 0)]);
            else all = false;
        }
        IsIdle = all;
    }

    private Task Start(IReadOnlyList<ArenaIcon> icons)
    {
        var wanted = ArenaPreview.Bands.Select(band => (band, 0))
            .Concat(icons.Where(i => i.Piece != null).Select(i => (i.Piece!.Value, i.Look)))
            .Distinct().ToArray();
        return Task.Run(() =>
        {
            foreach (var (piece, look) in wanted) _ready[(piece, look)] = ArenaArt.Get(piece, look).Picture;
        });
    }
}
