namespace Solvo.Game.Look;

/// <summary>The buttons, cards and badges that every screen is made of.</summary>
public static class Controls
{
    extension(SceneObject parent)
    {
        /// <summary>A coloured button with nothing on it yet.</summary>
        public Button AddButton(string name, Color color, float width, float height, Action onClick, float? radius = null)
        {
            var button = new Button(parent, name, onClick).Sized(width, height);
            button.AddPlate(color, width, height, radius);
            return button;
        }

        public Button AddButton(string name, string text, Color color, float width, float height, Action onClick)
        {
            var button = parent.AddButton(name, color, width, height, onClick);
            button.AddLabel(text, Lettering.Outlined(height * 0.46f), width - height * 0.4f).At(0, -2);
            return button;
        }

        /// <summary>A button that shows an amount beside the picture of its currency.</summary>
        public Button AddPriceButton(
            string name, string icon, string price, Color color, float width, float height, Action onClick)
        {
            var button = parent.AddButton(name, color, width, height, onClick);
            button.AddImage(icon, height * 0.62f).At(Anchor.Left, height * 0.52f, -2);
            button.AddLabel(price, Lettering.Outlined(height * 0.46f), width - height * 1.1f).At(height * 0.33f, -2);
            return button;
        }

        /// <summary>A button with a word after a picture, which in Persian come from the right.</summary>
        public Button AddWordButton(
            string name, string icon, string word, Color color, float width, float height, Action onClick)
        {
            var side = parent.Engine.Texts.Direction;
            var button = parent.AddButton(name, color, width, height, onClick);
            button.AddImage(icon, height * 0.62f).At(side > 0 ? Anchor.Left : Anchor.Right, height * 0.52f * side, -2);
            button.AddLabel(word, Lettering.Outlined(height * 0.46f), width - height * 1.1f).At(height * 0.33f * side, -2);
            return button;
        }

        public Button AddIconButton(string name, string icon, Color color, float size, Action onClick)
        {
            var button = parent.AddButton(name, color, size, size, onClick);
            button.AddImage(icon, size * 0.66f).At(0, -2);
            return button;
        }

        /// <summary>A switch of the sound or the music, with its word below it. It turns grey and crossed while off.</summary>
        public Button AddSoundSwitch(string name, string caption, Action onClick)
        {
            const float Size = 92;
            var button = parent.AddIconButton(name, "ui/" + name, Palette.Green, Size, onClick);
            button.AddLabel(caption, Lettering.Heading(23), 140).At(Anchor.Bottom, 0, 26);
            button.AddPlate(Palette.Red, 34, 34, 17).Named("off").At(Anchor.BottomRight, -8, -10)
                .AddImage("ui/cross", 20).At(0, -1);
            ShowSwitch(button, isOn: true);
            return button;
        }

        public Button AddRoundButton(string name, string icon, Color color, float size, Action onClick)
        {
            var button = parent.AddButton(name, color, size, size, onClick, radius: size / 2);
            button.AddImage(icon, size * 0.56f).At(0, -size / 36);
            return button;
        }

        /// <summary>Framed paper under a ribbon with a title. The ribbon covers the top 40 units.</summary>
        public Widget AddCard(string title, float width, float height, Color? ribbon = null)
        {
            var card = parent.AddFrame(width, height).Named("card");
            card.BlocksPointer = true;
            var banner = card.AddRibbon(ribbon ?? Palette.Violet, MathF.Min(width - 150, 320), 60).At(Anchor.Top, 0, 0);
            banner.AddLabel(title, Lettering.Outlined(32), banner.Size.X - 30).At(0, -2);
            return card;
        }

        /// <summary>A small red disc with a count or a "!" on it.</summary>
        public Widget AddBadge(string text, float size = 28, Color? color = null)
        {
            var badge = parent.AddPlate(color ?? Palette.Red, size, size, size / 2).Named("badge");
            badge.AddLabel(text, Lettering.Outlined(size * 0.7f), size * 0.82f).At(0, -1);
            return badge;
        }

        /// <summary>The "!" on a button's corner. It starts hidden.</summary>
        public Widget AddCornerBadge(Color? color = null) =>
            parent.AddBadge("!", color: color).At(Anchor.TopRight, -8, 6).Animated(Motion.Pulse(0.1f)).Hidden();

        /// <summary>A slanted red ticket that reads "-20%".</summary>
        public Widget AddDiscount(int percent)
        {
            var ticket = parent.AddPlate(Palette.Red, 70, 30).Turned(-8).Animated(Motion.Pulse());
            ticket.AddLabel(FormattableString.Invariant($"-{percent}%"), Lettering.Outlined(20), 62).At(0, -1);
            return ticket;
        }
    }

    extension(Widget control)
    {
        /// <summary>The first label on a button, card or badge.</summary>
        public Label Caption => control.Descendants().OfType<Label>().First();

        /// <summary>The first picture on a button.</summary>
        public Image Icon => control.Descendants().OfType<Image>().First();
    }

    public static void ShowSwitch(Button soundSwitch, bool isOn)
    {
        var (plate, offMark) = (soundSwitch.Children[0], soundSwitch.Children[^1]);
        plate.Grey = isOn ? 0 : 1;
        offMark.IsShown = !isOn;
    }
}
