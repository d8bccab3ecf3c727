/*
 * Builds the card on a canvas of its own under the given parent, then attaches the ReviewCard that
 * shows and hides that canvas. The buttons only hand an answer to the card, which stores it, logs
 * it and closes. Nothing here asks the question: the caller keeps the returned card and calls Show
 * when it is due.
 */
using System.Numerics;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>Builds the review card over a screen: the question and its two answers.</summary>
public static class ReviewCardBuilder
{
    public const string QuestionTerm = "Enjoying Wreckonaut?";

    public static ReviewCard Add(Node parent, int sortOrder, AnalyticsHandler analytics)
    {
        var canvas = parent.AddCanvas(nameof(ReviewCard), sortOrder);
        canvas.Node.AddImage("Backdrop", ProfileBarLook.Backdrop).Stretched();
        var panel = canvas.Node.AddPanel("Card", ProfileBarLook.Panel).At(Alignment.Center, Vector2.Zero, new Vector2(820, 380));
        panel.CornerRadius = 24f;
        var question = panel.Node.AddLocalizedLabel("Question", QuestionTerm, 60f);
        question.Label!.Rect.Place(Alignment.Top, new Vector2(0, 50), new Vector2(740, 90));
        question.Label.Color = ProfileBarLook.Gold;
        panel.Node.AddLocalizedLabel("Ask", "Tell us how the wrecking is going.", 36f)
            .Label!.Rect.Place(Alignment.Top, new Vector2(0, 150), new Vector2(740, 56));

        // Offsets of -170 and 170 with 300-wide buttons leave a gap of 40 between the two.
        var yes = panel.Node.AddButton("Yes", "").At(Alignment.Bottom, new Vector2(-170, -40), new Vector2(300, 90));
        yes.Caption()!.Localized("Yes, I love it!");
        yes.Caption()!.BestFit = true;
        var no = panel.Node.AddButton("No", "").At(Alignment.Bottom, new Vector2(170, -40), new Vector2(300, 90));
        no.Caption()!.Localized("Not really");

        var card = canvas.Node.AddComponent(new ReviewCard { Analytics = analytics, Canvas = canvas });
        // The constant is what gets stored and compared in Answer, so translating the caption
        // leaves the recorded value unchanged.
        yes.OnClick += () => card.Answer(ReviewCard.Yes);
        no.OnClick += () => card.Answer(ReviewCard.NotReally);
        return card;
    }
}
