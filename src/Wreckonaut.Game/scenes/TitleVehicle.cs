using System.Numerics;
using Script.Art;
using Script.Data;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.Scenes;

/// <summary>
/// Shows the player's vehicle on the title. Painting it is the slowest part of building the title
/// in a fresh process, so it happens in the title's first frame, after the scene is already up.
/// </summary>
public sealed class TitleVehicle : Component
{
    public Vehicles Vehicle;
    public int Skin;
    public Vector2 Position;
    public float Scale = 1f;

    protected override void Start()
    {
        var picture = VehicleArt.Showroom(Vehicle, Skin).Picture;
        var image = GetComponent<Image>()!;
        image.Picture = picture;
        image.Color = Color.White;
        image.At(Alignment.Center, Position, new Vector2(picture.Width, picture.Height) * Scale);
    }
}
