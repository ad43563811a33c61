/*
 * Runs the service bundle on a bare stage, with scripted ad and consent services in place of the
 * host's. The constructor puts the scripted ads in, and a test then starts the bundle by adding
 * its node to the stage. From there the test plays the ad network itself, reporting failures and
 * payments through the listener that the bundle handed over, and steps the stage to let time pass.
 */
namespace Ludus.Game.Tests.Services;

/// <summary>The service layer by itself, against services that misbehave.</summary>
public sealed class ServiceLayerTests : IDisposable
{
    private readonly Stage stage = new(new StageSetup { Catalog = GameContent.CreateCatalog() });
    private readonly ScriptedAds ads = new();

    public ServiceLayerTests() => HostServices.Current.Ads = ads;

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(false, 0, false)]
    [InlineData(null, 60, false)]
    public void TheAdServiceStartsWithThePlayersRealAnswer(bool? answer, int startsAfter, bool told)
    {
        // Must be in place before the services start. With null the question is never answered,
        // and the ads start after 60 seconds as if refused, although HasConsent says true.
        HostServices.Current.Consent = new ScriptedConsent(answer);
        StartServices();
        while (ads.Consented is null && FrameClock.Time < 100) stage.Step(0.25f);

        Assert.Equal((startsAfter, told), ((int)FrameClock.Time, ads.Consented));
    }

    [Fact]
    public void FailedLoadsAreRetriedAfterEverLongerWaits()
    {
        StartServices();
        List<float> waits = [];
        for (int failure = 0; failure < 7; failure++)
        {
            (int loads, float since) = (ads.Loads, FrameClock.Time);
            // The scripted service only counts loads and never reports on them, so each new load
            // is the answer to this failure. The waits double from 2 to 64 seconds and then stay
            // there.
            ads.Listener.OnLoadFailed(AdFormat.Rewarded, "no fill");
            while (ads.Loads == loads) stage.Step(0.25f);
            waits.Add(FrameClock.Time - since);
        }

        Assert.Equal([2, 4, 8, 16, 32, 64, 64], waits);
    }

    [Fact]
    public void AVideoThatCannotBeShownFailsAndIsNotLeftPlaying()
    {
        StartServices();
        string outcome = "";

        AdManager.Instance.ShowRewardAD("SkipNight", () => outcome = "done", () => outcome = "failed");

        Assert.Equal(("failed", false), (outcome, AdManager.Instance.IsPlayingAD));
    }

    [Fact]
    public void EarlyEventsAreQueuedOrDroppedAndRevenueIsReportedByTheCent()
    {
        // Sent before the services start: the first is held back and delivered afterwards, the
        // second is lost, and the third reaches the analytics.
        SDKBundle.TrackEventServiceEvent("early");
        SDKBundle.LevelTotalEvent();
        SDKBundle.TrackCustomEvent("Mission", "MainMissionProgress", 0, 3);
        StartServices();
        var host = HostServices.Current;
        Assert.Equal(["early"], Names(host.Events));
        Assert.Empty(Names(host.Attribution));
        Assert.Equal(["Mission:MainMissionProgress:0:3"], Names(host.Analytics));

        // Two payments make 0.008, still under a cent, and the third brings 0.012. One event is
        // expected for all five.
        for (int i = 0; i < 5; i++) ads.Listener.OnPaid(new AdImpression(AdFormat.Rewarded, "local", "", "", 0.004));
        Assert.Equal(["Total_Ads_Revenue_001"], Names(host.Social));
    }

    private static IEnumerable<string> Names(IEventSink sink) => ((RecentEvents)sink).All.Select(tracked => tracked.Name);

    private static void StartServices() => new Node("services").With<DIDOVBundleBehaviour>().MoveUnder(null);

    private sealed class ScriptedConsent(bool? answer) : IConsentService
    {
        public bool HasConsent => answer ?? true;

        public void Forget() { }

        public void Gather(Action<string?> answered)
        {
            if (answer is not null) answered(null);
        }
    }

    private sealed class ScriptedAds : IAdService
    {
        public string Network => "scripted";

        public IAdListener Listener { get; private set; } = null!;

        public bool? Consented { get; private set; }

        public int Loads { get; private set; }

        public void Start(SDKBundleSettings settings, bool userConsented, IAdListener listener) => (Consented, Listener) = (userConsented, listener);

        public void Load(AdFormat format) => Loads++;

        public bool IsReady(AdFormat format) => true;

        /// <summary>
        /// Fails although IsReady says true, which is the case of a loaded video that cannot be
        /// shown.
        /// </summary>
        public void Show(AdFormat format) => Listener.OnFailedToDisplay(format);

        public void HideBanner() { }
    }
}
