/*
 * Builds sliding walls from the lines and one plate that moves all of them. The walls come first
 * because the plate's behaviour needs the list. Door and plate share a colour, which is what tells
 * the player they belong together.
 */
namespace Slingpop.Content;

/// <summary>A door, and the plate in its colour that slides it.</summary>
[PieceKind("door")]
public sealed record DoorPiece : SlidingPiece
{
    // The button's travel is given in units of its own.
    const float ButtonScale = 0.17f;

    /// <summary>
    /// Placed by itself in the level, not relative to the door.
    /// </summary>
    public required Vector2 Plate { get; init; }

    /// <summary>Where the plate faces.</summary>
    public float PlateAngle { get; init => field = Checks.InRange(value, -360, 360); } = 90;

    public BalloonColor Color { get; init; } = BalloonColor.Orange;

    internal override IEnumerable<MechanicType> Mechanics => [MechanicType.PressurePlateInteractions];

    public override Node Build()
    {
        var color = BalloonTemplate.ColorOf(Color);
        // Zip pairs by position, so this relies on one door for each line, in the same order.
        // Rivets hang on the door's own node and therefore slide with it.
        var doors = BuildWalls(color, endsOnLine: false);
        foreach (var (door, line) in doors.Zip(Lines))
            door.Node.With(WallTemplate.Trim(line, 0.8f, -Depths.Step, _ => Rivet()).Select(rivet => rivet.Node));
        return new Node("Door")
            .With([PlacedPiece.Place(BuildPlate(doors, color), Plate, PlateAngle), .. doors.Select(door => door.Node)]);
    }

    SpriteRenderer Rivet() =>
        new() { Sprite = Sprite.Get("fx/dot"), Size = new(0.42f * Thickness), Color = Theme.Ink.WithAlpha(0.6f) };

    /// <summary>
    /// Built facing up its own y axis; Build then hands it to Place with the spot and angle.
    /// </summary>
    static Node BuildPlate(List<SlidingWall> doors, Color color)
    {
        // Dividing by ButtonScale cancels the scale of the Shaft above it, so the button still
        // shows 1.12 wide. RaisedY is not divided, so it shrinks with the shaft.
        var button = new Node("Button") { LocalPosition = new(0, PressurePlateInteractionsBehaviour.RaisedY, 0) }
            .Add(new SpriteRenderer
            {
                Sprite = Sprite.Get("pieces/plate-button"),
                Size = new Vector2(1.12f, 0.53f) / ButtonScale,
                Color = color,
            });
        return new Node("Plate") { LocalPosition = new(0, 0, Depths.Walls - 2 * Depths.Step) }.With(
            new Node("Shaft") { LocalPosition = new(0, 0.33f, 0), LocalScale = new(ButtonScale) }.With(button.Node),
            PieceArt.Picture("pieces/plate-base", new(1.6f, 0.43f), layer: 1).Node,
            new BoxCollider(new(1.4f, 0.7f)) { Offset = new(0, 0.15f), Layer = Layers.Wall, Tag = Tags.Wall },
            new PressurePlateInteractionsBehaviour(button)
            {
                MovingWalls = doors,
                PressEffect = () => MechanicEffects.Ping("plate", color),
            });
    }
}
