using Solvo.Game.Hub.Counters;
using Solvo.Game.Hub.Developer;
using Solvo.Game.Hub.ItemInfo;
using Solvo.Game.Hub.Lives;
using Solvo.Game.Hub.Offers;
using Solvo.Game.Hub.Prompts;
using Solvo.Game.Hub.Rewards;
using Solvo.Game.Hub.Settings;
using Solvo.Game.Hub.Timers;
using Solvo.Game.Hub.Trips;
using Solvo.Game.Hub.Vault;
using Solvo.Game.Hub.Videos;

namespace Solvo.Game.Hub;

/// <summary>The hub of the castle screen. It puts its concerns together, and wakes them after each level.</summary>
public sealed partial class GameStartManager : CastleComponent
{
    /// <summary>False while a level is played.</summary>
    public bool isActive = true;

    /// <summary>The developer's switch that unlocks every row of the shop.</summary>
    public bool isCheatsOn;

    private bool toldOfUnsavedProgress;

    public GameStartManager(SceneObject host)
        : base(host)
    {
        View = new MainScreen(Engine.Stage, this);
        Counters = new HubCounters(host, View.Bar);
        Flights = new CurrencyFlights(host, View);
        FloatingTexts = new FloatingTexts(host, View.frontUIPanel, View.castleTextLayer);
        Rewards = new RewardManager(host, View.frontUIPanel);
        Trip = new LevelTrip(host, View);
        ConfirmPanel = new ConfirmPanel(host, View);
        Lives = new LivesManager(host, View);
        Treasury = new TreasuryManager(host, View);
        ItemPanel = new ItemPanel(host, View);
        Offers = new OfferManager(host, View);
        Videos = new VideoRewards(host, View, new PuppetShow(View.frontUIPanel));
        Prompts = new PromptManager(host, View);
        LevelList = new LevelSelectManager(host, View);
        _ = new SettingsManager(host, View);
        Timers = new HubTimers(host);
    }

    public MainScreen View { get; }
    public HubCounters Counters { get; }
    public CurrencyFlights Flights { get; }
    public FloatingTexts FloatingTexts { get; }
    public RewardManager Rewards { get; }
    public LevelTrip Trip { get; }
    public ConfirmPanel ConfirmPanel { get; }
    public LivesManager Lives { get; }
    public TreasuryManager Treasury { get; }
    public ItemPanel ItemPanel { get; }
    public OfferManager Offers { get; }
    public VideoRewards Videos { get; }
    public PromptManager Prompts { get; }
    public LevelSelectManager LevelList { get; }
    public HubTimers Timers { get; }

    /// <summary>Takes the castle and its interface off the screen, for a level.</summary>
    public void DisableMainUI()
    {
        View.globalUIPanel.Hide();
        BoardCastle.Camera.Hide();
        Sounds.Host.Hide();
    }

    /// <summary>Brings the castle back after a level.</summary>
    public void LoadReferences()
    {
        if (isActive)
            return;
        isActive = true;
        View.globalUIPanel.Show();
        BoardCastle.Camera.Show();
        Sounds.Host.Show();
        Arrive();
        ConfirmPanel.ResetConfirmPanel();
        Tutorial.UpdateTutorialSteps();
        BoardCastle.LoadReferences();
        Events.UpdateEvents();
    }

    /// <summary>Notes the view of the castle in the save. The caller asks for the write.</summary>
    public void SaveCameraPosition()
    {
        var camera = BoardCastle.Camera;
        (Save.cameraPosX, Save.cameraPosY) = ((int)camera.Position.X, (int)camera.Position.Y);
        Save.cameraZoom = (int)camera.OrthographicSize;
    }

    protected override void Start()
    {
        GameData.StartMainRutines();
        View.TopBottomPanelsPos();
        LoadCameraPosition();
        Arrive();
    }

    protected override void Update()
    {
        View.TopBottomPanelsPos();
        if (Input.BackWentDown)
            Engine.Minimize();
        TellOfUnsavedProgress();
    }

    /// <summary>Play goes on when the save cannot be written, but the player hears of it, and again after every level.</summary>
    private void TellOfUnsavedProgress()
    {
        if (!GameData.IsFailingToSave)
        {
            toldOfUnsavedProgress = false;
        }
        else if (!toldOfUnsavedProgress && isActive && BoardCastle.isActive)
        {
            toldOfUnsavedProgress = true;
            FloatingTexts.ShowFloatingText(Texts["floating_not_saved"]);
        }
    }

    private void LoadCameraPosition()
    {
        BoardCastle.Camera.Position = new Vector2(Save.cameraPosX, Save.cameraPosY);
        BoardCastle.Camera.OrthographicSize = Save.cameraZoom;
    }

    private void Arrive()
    {
        toldOfUnsavedProgress = false;
        View.CloseEverything();
        panelCurrentlyOpen = null;
        Counters.ShowAtOnce();
        Treasury.UpdateTreasury();
        Trip.Arrive();
    }
}
