/*
 * Tests when the consent popup appears, what is stored when it doesn't, and how its links and
 * texts behave. For country lookups, Serve runs a small HTTP server on the local machine,
 * LookingUp points the settings at it, and Start launches the game with them. The game is stepped
 * while the real request is under way, so those tests wait on an outcome rather than for a fixed
 * time.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Game.Services;
using Game.Utils;

namespace Tests.Services;

public sealed class ConsentTests
{
    /// <summary>
    /// Passed as the status, this tells Serve not to answer at all.
    /// </summary>
    private const string Silence = "";

    /// <summary>
    /// Only a clear answer with an unlisted country spares the player the question. The match is
    /// case-sensitive, so "de" isn't the listed DE. A missing code, a page that isn't JSON, an
    /// error status or silence all lead to asking, even if the error's body names an unlisted
    /// country.
    /// </summary>
    [Theory]
    [InlineData("200 OK", """{"ip":"1.2.3.4","country_code":"DE"}""", true)]
    [InlineData("200 OK", """{"country_code":"US"}""", false)]
    [InlineData("200 OK", """{"country_code":"de"}""", false)]
    [InlineData("200 OK", """{"ip":"1.2.3.4"}""", true)]
    [InlineData("200 OK", "<html>Log in to use this network</html>", true)]
    [InlineData("500 Broken", """{"country_code":"US"}""", true)]
    [InlineData(Silence, "", true)]
    public void Listed_and_unknown_countries_are_asked(string status, string answer, bool asked)
    {
        using var server = Serve(status, answer);
        // The silent server needs the ordinary client, because there the timeout itself is the
        // expected outcome and stretching it would stall the test.
        using var game = Start(LookingUp(server), status == Silence ? new HttpWebClient() : new PatientWebClient());

        Eventually.True(() => game.Ads.HasUserConsent is not null || PopupIsUp, () => game.Step());

        Assert.Equal(asked, PopupIsUp);
        // A player who isn't asked is stored as consenting, while for one who is asked nothing is
        // stored until an answer is given.
        Assert.Equal(asked ? 0 : 1, Prefs.GetInt("cons"));
    }

    [Fact]
    public void A_player_who_need_not_be_asked_gets_past_the_loader_with_no_consent_stored()
    {
        using var server = Serve("200 OK", """{"country_code":"US"}""");
        // With this setting off, the unasked player is no longer recorded as consenting, and the
        // advert service is told there is no consent.
        using var game = Start(LookingUp(server) + "\nsetConsentEvenIfNotShown: false", new PatientWebClient());

        Eventually.True(() => Scenes.Current?.Index != LoadScene.Loader, () => game.Step());

        Assert.False(Prefs.HasKey("cons"));
        Assert.False(game.Ads.HasUserConsent);
    }

    [Fact]
    public void The_question_comes_even_if_the_advert_service_never_reports_ready()
    {
        using var game = TestGame.Start(new TestSetup { Services = [new StandInAds { Faults = AdFaults.NeverReady }] });

        game.WaitUntil(() => PopupIsUp);
        game.Wait(1);
        game.Click("Continue");

        game.WaitUntil(() => Scenes.Current?.Index != LoadScene.Loader);
    }

    [Fact]
    public void The_links_open_pages_that_ship_and_leave_the_one_popup_up()
    {
        using var game = TestGame.Start();
        game.Wait(5);

        game.Click("Terms of use");
        game.Click("Privacy policy");

        Assert.Equal(["pages/terms.html", "pages/privacy.html"], game.Links.Opened);
        Assert.All(game.Links.Opened, page => Assert.NotEmpty(ShippedContent.Source.ReadBytes(page)));
        Assert.Single(Scenes.FindAll<GDPRWindowController>());
        // The notice must be absent while the browser opens, or finding it after the failure below
        // would prove nothing.
        Assert.False(game.Sees("No web browser opened here, so the page cannot be shown."));

        game.Links.Opens = false;
        game.Click("Terms of use");
        Assert.True(game.Sees("No web browser opened here, so the page cannot be shown."));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Either_template_takes_the_built_in_texts(bool plain)
    {
        using var game = Start($"useCustomLocalizationForAndroidGDPR: false\nusePlainText: {(plain ? "true" : "false")}");
        game.Wait(1);

        // The first argument is the superset, so the four texts must all be on screen, while other
        // labels may be there too.
        Assert.Subset(
            Scenes.FindAll<Label>().Select(label => label.Text).ToHashSet(),
            new HashSet<string> { "We've updated our Terms", "Terms of use", "Политика\n конфиденциальности", "Continue" });
    }

    private static bool PopupIsUp => Scenes.Find<GDPRWindowController>() is not null;

    private static TestGame Start(string settings, params object[] services) => TestGame.Start(new TestSetup
    {
        Content = ShippedContent.Source.Patched("settings/GDPRSettings.yaml", settings),
        Services = services,
    });

    /// <summary>
    /// Reads the port from the listener, so the server must already have been started.
    /// </summary>
    private static string LookingUp(TcpListener server) =>
        $"ignoreCountry: false\ncountryCodesForShowing: [DE, FR]\ncountryLookupAddress: \"http://{server.LocalEndpoint}/\"";

    /// <summary>
    /// Port 0 lets the system pick a free one, so tests can run side by side. Without an answering
    /// thread a connection still opens, but no reply ever comes. The thread is a background one so
    /// that it can't keep the test process alive.
    /// </summary>
    private static TcpListener Serve(string status, string body)
    {
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        if (status != Silence)
            new Thread(Answer) { IsBackground = true }.Start();

        return server;

        void Answer()
        {
            try
            {
                using var client = server.AcceptTcpClient();
                using var request = new StreamReader(client.GetStream());
                // Reads up to the blank line that ends the request's headers, or to the end of the
                // stream. Closing a connection with unread data could reset it and lose the reply.
                while (request.ReadLine() is { Length: > 0 })
                    continue;

                // Content-Length is counted in characters, which equals the bytes sent only as
                // long as the bodies are plain ASCII.
                client.Client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
            }
            catch (Exception error) when (error is SocketException or IOException or InvalidOperationException)
            {
                // The game gave up or never asked, which is for the test to judge.
            }
        }
    }

    /// <summary>Makes the real request, but doesn't let a busy machine turn an answer into a timeout.</summary>
    private sealed class PatientWebClient : IWebClient
    {
        /// <summary>
        /// A limit of 2 seconds, for example, becomes a minute.
        /// </summary>
        public Task<string> GetText(string address, TimeSpan timeout) => new HttpWebClient().GetText(address, timeout * 30);
    }
}
