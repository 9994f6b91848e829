using Solvo.Game.Hub.Counters;

namespace Solvo.Game.Hub;

/// <summary>The layers of the castle's interface, back to front, and the buttons along its edges.</summary>
public sealed class MainScreen
{
    private const int CanvasOrder = 20;
    private const float TallScreenRatio = 1.8f;
    private const float LargestInset = 50;
    private const float BottomRow = -56;
    private const float ColumnTop = 72;

    public readonly Canvas globalUIPanel;
    public readonly Widget backUIPanel;

    /// <summary>All that a cutscene hides.</summary>
    public readonly Widget mainUI;

    /// <summary>What hangs from the top edge, under the panels.</summary>
    public readonly Widget topLayer;

    /// <summary>What the castle says of itself, over the castle's buttons and under the panels.</summary>
    public readonly Widget castleTextLayer;

    /// <summary>Drops from the castle while a panel is open: over the castle score that they fly to, under the panels.</summary>
    public readonly Widget castleFlightLayer;

    /// <summary>Panels that leave the counters within reach. Each is a direct child.</summary>
    public readonly Widget panelLayer;

    public readonly Widget flightLayer;

    /// <summary>Pop-ups that cover the counters too. Each is a direct child.</summary>
    public readonly Widget popupLayer;

    public readonly Widget guideLayer;
    public readonly Widget frontUIPanel;
    public readonly Widget curtainLayer;
    public readonly Button startButton;
    public readonly Button questsButton;
    public readonly Button itemShopButton;
    public readonly Button creaturesButton;
    public readonly Button collectionButton;
    public readonly Button backButton;

    private readonly Widget panelBottom;
    private readonly Widget counterLayer;
    private readonly GameStartManager hub;
    private readonly Column tools;
    private readonly Column specials;

    public MainScreen(Stage stage, GameStartManager hub)
    {
        this.hub = hub;
        var texts = stage.Engine.Texts;
        globalUIPanel = new Canvas(stage, "hub", CanvasOrder) { OutlivesScene = true };
        backUIPanel = globalUIPanel.AddLayer("behind");
        mainUI = globalUIPanel.AddLayer("main");
        topLayer = mainUI.AddLayer("top");
        panelBottom = mainUI.AddBox("bottom", Screen.DesignWidth);
        castleTextLayer = mainUI.AddLayer("castle texts");
        castleFlightLayer = mainUI.AddLayer("castle flights");
        panelLayer = mainUI.AddLayer("panels");
        counterLayer = mainUI.AddLayer("counters");
        Bar = new CounterBar(counterLayer, topLayer, hub);
        backButton = AddBackButton(texts["hub_back"], hub.BackButton).Hidden();
        flightLayer = mainUI.AddLayer("flights");
        popupLayer = mainUI.AddLayer("pop-ups");
        guideLayer = globalUIPanel.AddLayer("guide");
        frontUIPanel = globalUIPanel.AddLayer("front");
        curtainLayer = globalUIPanel.AddLayer("clouds");

        questsButton = AddTile(panelBottom, "quests", texts["Quests"], hub.OpenQuestsPopup).At(-214, 0);
        itemShopButton = AddTile(panelBottom, "shop", texts["Shop"], hub.ShopButton).At(-121, 0);
        creaturesButton = AddTile(panelBottom, "creatures", texts["Creatures"], hub.OpenCreaturesPanel).At(-28, 0);
        startButton = panelBottom.AddButton("play", "", Palette.Green, 226, 84, () => hub.Trip.PlayGame()).At(144, 0);
        startButton.Caption.Style = Lettering.Outlined(34);

        tools = new Column(topLayer, Anchor.TopRight, new Vector2(-32, ColumnTop), 54);
        specials = new Column(topLayer, Anchor.TopLeft, new Vector2(46, ColumnTop + 100), 92);
        collectionButton = AddSideButton("collection", "ui/collection", texts["hub_new"], hub.OpenCollectionPanelNewItem);
        collectionButton.Hide();
        // The news of a find waits while something that must be pressed lies under it.
        collectionButton.AsPrompt(new(PromptRanks.Badge, CanWait: true));
    }

    public CounterBar Bar { get; }

    /// <summary>How far the top and the bottom things keep from their edges on a tall screen.</summary>
    public float TallScreenInset => InsetFor(globalUIPanel.Size);

    public bool IsCovered => ShowsAny(panelLayer) || ShowsAny(popupLayer);

    public bool IsPanelShown => ShowsAny(panelLayer);

    /// <summary>The pop-up or panel in front of all others, if one is shown.</summary>
    public Popup? FrontCard => Front(popupLayer) ?? Front(panelLayer);

    /// <summary>The height down to which nothing under the cards can be pressed: the back button, while it shows.</summary>
    public float FreeBottom => backButton.IsVisible ? backButton.ScreenArea.Y : globalUIPanel.Size.Y;

    /// <summary>A pop-up that its cross closes. It covers the counters, unless it is given another layer.</summary>
    public Popup AddPopup(string name, string title, float width, float height, Color? ribbon = null, Widget? layer = null)
    {
        Popup? popup = null;
        return popup = new Popup(layer ?? popupLayer, name, title, width, height, () => hub.ButtonCancel(popup!), ribbon);
    }

    /// <summary>A large panel that its cross closes, as the back button does.</summary>
    public Popup AddPanel(string name, string title, Color ribbon) =>
        ListCard.AddPanel(panelLayer, name, title, ribbon, hub.BackButton);

    /// <summary>A small round button in the top right corner.</summary>
    public Button AddToolButton(string name, string icon, Action onClick) =>
        tools.AddRoundButton(name, icon, Palette.Orange, 46, onClick);

    /// <summary>A medal with a caption on the left edge, for something that comes and goes.</summary>
    public Button AddSideButton(string name, string icon, string caption, Action onClick)
    {
        var button = new Button(specials, name, onClick).Sized(76, 80);
        button.AddPlate(Palette.Gold, 64, 64, 32).At(0, -6);
        button.AddPlate(Palette.Violet, 53, 53, 27).At(0, -7);
        button.AddImage(icon, 50).At(0, -10).Animated(Motion.Sway(5, 2.4f));
        button.AddLabel(caption, Lettering.Outlined(17), 86).At(0, 29);
        return button.Animated(Motion.PopIn);
    }

    /// <summary>Fits the bars to the window's shape, which the player may change at any time.</summary>
    public void TopBottomPanelsPos()
    {
        var inset = TallScreenInset;
        topLayer.Position = counterLayer.Position = new Vector2(0, inset);
        panelBottom.At(Anchor.Bottom, 0, BottomRow - inset);
        backButton.At(Anchor.Bottom, 0, -50 - inset);
    }

    public void CloseEverything()
    {
        foreach (var panel in panelLayer.Children.Concat(popupLayer.Children))
            panel.Hide();
        ShowBackButton(false);
    }

    /// <summary>The back button takes the place of the bottom row.</summary>
    public void ShowBackButton(bool isShown) => (backButton.IsShown, panelBottom.Alpha) = (isShown, isShown ? 0 : 1);

    // The inset comes out of the extra height only, so that the tallest panel still fits between the bars.
    private static float InsetFor(Vector2 screen) =>
        screen.Y / screen.X > TallScreenRatio ? MathF.Min(LargestInset, (screen.Y - Screen.DesignHeight) / 2) : 0;

    private static bool ShowsAny(Widget layer)
    {
        for (var i = 0; i < layer.Children.Count; i++)
        {
            if (layer.Children[i].IsShown)
                return true;
        }
        return false;
    }

    private static Popup? Front(Widget layer)
    {
        for (var i = layer.Children.Count - 1; i >= 0; i--)
        {
            if (layer.Children[i] is Popup { IsShown: true } card)
                return card;
        }
        return null;
    }

    private static Button AddTile(Widget row, string name, string caption, Action onClick)
    {
        var button = row.AddButton(name, Palette.Indigo, 86, 84, onClick);
        button.AddImage("ui/" + name, 58).At(0, -14);
        button.AddLabel(caption, Lettering.Outlined(18), 82).At(0, 25);
        return button;
    }

    private Button AddBackButton(string caption, Action onClick)
    {
        // The arrow points the way the player reads back: leftwards in English, rightwards in Persian.
        var direction = mainUI.Engine.Texts.Direction;
        var button = mainUI.AddButton("back", Palette.Orange, 190, 62, onClick);
        button.AddImage("ui/back", 36).At(Anchor.Left * direction, 36 * direction, -2).Scale = new Vector2(direction, 1);
        button.AddLabel(caption, Lettering.Outlined(29), 110).At(18 * direction, -2);
        return button.Animated(Motion.SlideIn(0, 60));
    }

    /// <summary>Stacks its shown buttons downwards from a point, closing up when one is hidden.</summary>
    private sealed class Column : Widget
    {
        public Column(Widget parent, Vector2 corner, Vector2 top, float step)
            : base(parent, "column")
        {
            this.At(corner, top.X, top.Y);
            _ = new Stacking(this, step);
        }

        private sealed class Stacking(Column column, float step) : Component(column)
        {
            protected override void Start() => LateUpdate();

            protected override void LateUpdate()
            {
                var y = step / 2;
                for (var i = 0; i < column.Children.Count; i++)
                {
                    column.Children[i].Position = new Vector2(0, y);
                    y += column.Children[i].IsShown ? step : 0;
                }
            }
        }
    }
}
