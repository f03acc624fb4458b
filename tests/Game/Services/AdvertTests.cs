using Analitycs;
using Analitycs.Common;
using Game.Services;

namespace Tests.Services;

public sealed class AdvertTests : IDisposable, IAnalListener
{
    private readonly List<string> _heard = [];
    /// <summary>
    /// The stored consent keeps the consent question away, and the emptied loader scene leaves
    /// adverts as the only source of visible text, which the banner checks depend on.
    /// </summary>
    private readonly TestGame _game = TestGame.Start(new TestSetup
    {
        Content = ShippedContent.Source
            .Patched("settings/services.yaml", "useInters: true\nuseBanner: true")
            .With("scenes/loader.yaml", "children: { Empty: {} }"),
        Profile = profile => profile.SetInt("cons", 1),
    });

    /// <summary>
    /// The game has already started when this body runs, since field initializers come first. The
    /// steps give the first adverts time to load, so tests can expect a ready one at once.
    /// </summary>
    public AdvertTests()
    {
        VexEventSystem.Instance.GetVexAction<IAnalListener>().RegistryListener(this);
        _game.Step(5);
    }

    private static IAdController Controller => Injector.Instance.Require<AdMediationSystem>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Watching_an_advert_out_rewards_after_three_real_seconds_and_loads_the_next()
    {
        // With game time frozen, the advert can only end by real time. It is still running at 2.9
        // seconds and over at 3.1.
        Time.Scale = 0;
        Show(AdType.Reward);
        _game.Wait(2.9f);
        Assert.Equal(["asked at shop, ready True", "started"], TakeHeard());
        Assert.False(IsReady(AdType.Reward));

        _game.Wait(0.2f);

        Assert.Equal(["success", "received", "ended at shop, clicked False"], TakeHeard());
        Assert.True(IsReady(AdType.Reward));
        Assert.Null(Scenes.Find<AdvertPlaceholder>());
    }

    [Fact]
    public void Closing_early_gives_no_reward_and_a_click_counts_for_that_advert_alone()
    {
        // The clicked round comes first, so a click that wasn't reset would show up as True in the
        // second. Waiting 4 seconds passes the advert's full length, so a late reward would be
        // heard as well.
        foreach (var clicked in new[] { true, false })
        {
            Show(AdType.Reward);
            _game.Wait(0.5f);
            if (clicked)
                _game.Click("Poster");

            _game.Click("CloseAdvert");
            _game.Wait(4);
            Assert.Equal(["asked at shop, ready True", "started", $"ended at shop, clicked {clicked}"], TakeHeard());
        }
    }

    [Fact]
    public void A_display_failure_runs_the_failure_action_and_load_failures_back_off()
    {
        _game.Ads.Faults = AdFaults.Display | AdFaults.Load;
        Show(AdType.Reward);
        Show(AdType.Reward);
        // The first call uses the advert loaded at the start and fails on display. Its replacement
        // fails to load, so the second call finds nothing ready and runs no failure action.
        Assert.Equal(["asked at shop, ready True", "started", "failure", "failed", "asked at shop, ready False"], TakeHeard());

        // Attempts fall at 0, 2, 6, 14, 30, 62, 126 and 190 seconds.
        AssertLoadsAgain(mendedAfter: 130, readyAfter: 190);

        // The successful load has reset the delay, so the next retry comes after 2 seconds again,
        // not after 64.
        _game.Ads.Faults = AdFaults.Display | AdFaults.Load;
        Show(AdType.Reward);
        AssertLoadsAgain(mendedAfter: 0.5f, readyAfter: 2);
    }

    [Fact]
    public void An_interstitial_waits_for_more_than_thirty_seconds_after_any_advert()
    {
        Show(AdType.Inter);
        // Three entries mean asked, started and ended, so the clock is read just as the advert
        // closes.
        _game.WaitUntil(() => _heard.Count > 2);
        var ended = _game.Clock.GetUtcNow();
        _game.Step(3);
        Assert.Equal(["asked at shop, ready True", "started", "ended at shop, clicked False"], TakeHeard());

        // Exactly 30 seconds is still too soon, and the refused request isn't even reported as
        // asked. One more step takes the clock past the limit.
        _game.Clock.SetUtcNow(ended.AddSeconds(30));
        Show(AdType.Inter);
        Assert.Empty(_heard);

        _game.Step();
        Show(AdType.Inter);
        Assert.Contains("started", _heard);
    }

    [Fact]
    public void No_ads_stops_banners_and_interstitials_without_disturbing_a_rewarded_advert()
    {
        Show(AdType.Banner);
        _game.Step();
        Assert.NotEmpty(_game.VisibleTexts());
        Controller.HideAd(AdType.Banner, null);

        Prefs.SetInt("NoAds", 1);
        Show(AdType.Reward);
        Controller.ShowAd(AdType.Inter, "shop", null, null, null);
        Controller.ShowAd(AdType.Banner, "shop", null, null, null);
        _game.Wait(4);

        // Nothing was cleared from the list, so this also proves that the banner and the refused
        // adverts reported nothing.
        Assert.Equal(["asked at shop, ready True", "started", "success", "received", "ended at shop, clicked False"], _heard);
        Assert.Empty(_game.VisibleTexts());
    }

    /// <summary>
    /// Despite its name, this event arrives when an advert is asked for, and ready tells whether
    /// one was loaded at that moment.
    /// </summary>
    void IAnalListener.OnAdLoaded(AdType adType, bool ready, DynamicArguments? arguments) =>
        _heard.Add($"asked at {Argument<Placement>(arguments).PlacementName}, ready {ready}");

    void IAnalListener.OnAdEnded(AdType adType, bool clicked, DynamicArguments? arguments) =>
        _heard.Add($"ended at {Argument<AdInfo>(arguments)?.Placement}, clicked {clicked}");

    void IAnalListener.OnAdStarted(AdType adType, DynamicArguments? arguments) => _heard.Add("started");

    void IAnalListener.OnAdReceived(AdType adType, DynamicArguments? arguments) => _heard.Add("received");

    void IAnalListener.OnAdFailed(AdType adType, DynamicArguments? arguments) => _heard.Add("failed");

    private static T? Argument<T>(DynamicArguments? arguments) => arguments!.TryGetArgument<T>(out var value) ? value : default;

    /// <summary>
    /// The answer comes back through the ref argument, so a check that nobody answers counts as not
    /// ready.
    /// </summary>
    private static bool IsReady(AdType adType)
    {
        var ready = false;
        Controller.CheckAdReady(adType, ref ready, null);
        return ready;
    }

    private void Show(AdType adType) => Controller.ShowAd(adType, "shop", () => _heard.Add("success"), () => _heard.Add("failure"), null);

    /// <summary>
    /// Mends loading partway through the back-off and measures when an advert is ready again. The
    /// gaps double from 2 to 64 seconds and then stay there, so mending at 130 helps only at the
    /// attempt at 190. Waiting must start right after the failed load, as both times are counted
    /// from this call.
    /// </summary>
    private void AssertLoadsAgain(float mendedAfter, float readyAfter)
    {
        var start = Time.Elapsed;
        _game.Wait(mendedAfter);
        _game.Ads.Faults = AdFaults.None;
        _game.WaitUntil(() => IsReady(AdType.Reward), timeoutSeconds: 200);
        Assert.Equal(readyAfter, Time.Elapsed - start, tolerance: 0.5f);
    }

    /// <summary>
    /// Returns a copy and empties the list, so each assertion sees only what happened since the
    /// last one.
    /// </summary>
    private List<string> TakeHeard()
    {
        var heard = _heard.ToList();
        _heard.Clear();
        return heard;
    }
}
