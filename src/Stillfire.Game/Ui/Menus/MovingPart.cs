namespace Stillfire.Game.Ui;

/// <summary>A part's height on its card, and its size.</summary>
public readonly record struct PartPlace(float Y, float Width, float Height);

/// <summary>A part of a card that has two places, and moves between them as the card's look changes.</summary>
public sealed record MovingPart(UiNode Node, PartPlace Normal, PartPlace Raised)
{
    public Tween[] Move(bool isRaised, float duration)
    {
        var place = isRaised ? Raised : Normal;
        return [Node.SlideYTo(place.Y, duration), Node.ResizeTo(new(place.Width, place.Height), duration)];
    }
}
