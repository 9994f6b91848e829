using Solvo.Game.Guidance.Stories;

namespace Solvo.Game.Guidance.Prompts;

/// <summary>A card on which the witch says what to do next. Presses go through it.</summary>
public sealed class HintBanner : Widget
{
    public const float Height = 88;

    private const float PictureSize = 66;

    private readonly Widget witch;
    private readonly Image shortHintImage;
    private readonly Label text;
    private readonly Widget mergeHint;
    private readonly Image[] mergeHintImages;
    private readonly Button closeButton;
    private readonly Widget goal;
    private readonly ProgressBar goalBar;
    private readonly Label goalText;

    public HintBanner(SceneObject parent, string name, float width, Action onClose)
        : base(parent, name)
    {
        this.Sized(width, Height).Hidden().Animated(Motion.PopIn).AddPlate(Palette.Cream, width, Height);
        // The witch and the goal's bar stand out over its top edge.
        var box = new Rect(-width / 2, -Height / 2 - 22, width, Height + 22);
        this.AsPrompt(new(PromptRanks.Banner, Box: box) { Steps = PromptRanks.UpAndDown(Height / 2, 6) });
        // The witch stands where her words begin: on the left, or on the right in Persian.
        var side = Engine.Texts.Direction;
        var left = (12 + PictureSize / 2 - width / 2) * side;
        witch = this.AddBox("witch").At(left + 2 * side, -14);
        witch.AddImage($"portraits/{Speakers.Ostreva}", 104).Scale = new Vector2(-side, 1);
        shortHintImage = this.AddImage(null, PictureSize).At(left, -2).Animated(Motion.Pulse());
        text = this.AddParagraph("", Lettering.Heading(20), width - 128, Height - 14).At(36 * side, -3);

        mergeHint = this.AddBox("merge").At(40 * side, -2);
        mergeHint.AddLabel(Engine.Texts["hint_merge"], Lettering.Heading(22), 104).At(-92 * side, 0);
        mergeHintImages = [.. Enumerable.Range(0, 3).Select(i =>
            mergeHint.AddImage(null, 56, PictureSize).At((i * 58 - 6) * side, 0).Animated(Motion.Bob(2, 1.2f).Shifted(i / 3f)))];
        closeButton = this.AddRoundButton("close", "ui/cross", Palette.Red, 36, onClose)
            .At(side > 0 ? Platform.Widgets.Anchor.TopRight : Platform.Widgets.Anchor.TopLeft, -4 * side, -6);

        goal = this.AddBox("goal").At(0, -Height / 2 - 6);
        goalBar = goal.AddBar(Palette.Blue, 220, 28, Vector2.Zero);
        goalText = goal.AddLabel("", Lettering.Outlined(18), 200);
    }

    /// <summary>What it says; nothing while it is hidden or shows things to merge.</summary>
    public string? Term { get => IsShown ? field : null; private set; }

    /// <summary>The picture of the things to merge, while it shows them.</summary>
    public string? MergePicture => IsShown && mergeHint.IsShown ? mergeHintImages[0].Picture?.Key : null;

    public void Show(string term, bool canClose = false)
    {
        if (IsShown && term != Term)
            Animator.Play(Motion.Bump);
        Fill(term, canClose);
    }

    /// <summary>The short form: an amount to reach, with its icon in the witch's place.</summary>
    public void ShowGoal(string term, string icon, int amount)
    {
        Fill(term, canClose: false);
        text.Text = Engine.Texts.Format(term, amount);
        shortHintImage.SetPicture(icon);
        (witch.IsShown, shortHintImage.IsShown) = (false, true);
    }

    /// <summary>Adds a bar to what it says, until it says something else.</summary>
    public void ShowProgress(int points, int needed)
    {
        goal.Show();
        goalBar.Value = (float)points / needed;
        goalText.Text = $"{Math.Min(points, needed)}/{needed}";
    }

    public void ShowMerge(string picture)
    {
        Fill(null, canClose: true);
        foreach (var image in mergeHintImages)
            image.SetPicture(picture);
    }

    private void Fill(string? term, bool canClose)
    {
        Term = term;
        (witch.IsShown, shortHintImage.IsShown) = (true, false);
        goal.Hide();
        text.Text = term is null ? "" : Engine.Texts[term];
        (mergeHint.IsShown, closeButton.IsShown, IsShown) = (term is null, canClose, true);
    }
}
