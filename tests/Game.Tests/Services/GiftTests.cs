/*
 * Checks the redeeming of gift codes against a loopback HTTP server: the signature, the request,
 * the rewards and the refusals. The constructor points apiUrl at the server before any launch, and
 * each test decides what the Submit path replies. Redeem adds a new GiftComponent to the running
 * game and steps the host until the request has ended. Its result tells whether the gift was
 * accepted, and the reasons for a refusal gather in _complaints.
 */
using System.Text;
using System.Text.Json;

namespace CatnapInn.Tests;

public sealed class GiftTests : ServiceTest
{
    private const string Submit = "/api/v1.0/cdk/game/submit-simple";
    /// <summary>
    /// The quote and the character outside ASCII survive only if the request body is escaped and
    /// encoded properly.
    /// </summary>
    private const string Code = "猫\"CODE";
    private const string Three = """{ "name": "adTimeLevel", "number": 3 }""";
    private const string SkipAd = """{ "name": "skipAd" }""";

    private readonly LoopbackServer _server = new();
    private readonly List<string> _complaints = [];

    public GiftTests() => (Settings.apiUrl, Settings.taptapClientId) = (_server.Url(""), "client");

    public override void Dispose()
    {
        // The using block ends the game before the server it talks to, and closes the server even
        // if that fails.
        using (_server) base.Dispose();
    }

    [Fact]
    public void The_signature_is_the_digest_of_time_nonce_and_client() =>
        Assert.Equal("9ba329d9ca232242c079f7c107d54041ffcd1d60", GiftComponent.GetSign(1700000000, "12345", "client"));

    [Fact]
    public void The_request_is_signed_json()
    {
        (string? Type, string Body) sent = default;
        _server.Serve(Submit, async context =>
        {
            sent = (context.Request.ContentType, await new StreamReader(context.Request.InputStream).ReadToEndAsync());
            // The refusal ends the request; this test looks only at what was sent.
            context.Response.StatusCode = 400;
        });
        LaunchToMenu();
        var now = TimeHelper.ClientNowSeconds();

        Redeem();

        var members = JsonElement.Parse(sent.Body!).EnumerateObject().Select(member => $"{member.Name}={member.Value}").ToArray();
        // The nonce differs between requests, so it is cut from the end of the fourth member and
        // used to compute the expected signature.
        var nonce = members[3][^5..];
        Assert.Equal("application/json", sent.Type);
        Assert.Matches(@"^nonce_str=\d{5}$", members[3]);
        Assert.Equal(
            [
                "client_id=client", $"gift_code={Code}", "character_id=player", $"nonce_str={nonce}", $"timestamp={now}",
                $"sign={GiftComponent.GetSign(now, nonce, "client")}",
            ],
            members);
    }

    /// <summary>
    /// Two gifts of 3 add up to 6, and the unknown fish is skipped. After skipAd the level is -1
    /// and a later 3 does not change it. A success without content_obj grants nothing but still
    /// counts as accepted.
    /// </summary>
    [Theory]
    [InlineData($$""", "content_obj": [{{Three}}, { "name": "fish", "number": 9 }, {{Three}}]""", 6, 0)]
    [InlineData($$""", "content_obj": [{{Three}}, {{SkipAd}}, {{Three}}]""", -1, 520)]
    [InlineData(""", "custom": { "any": [1] }""", 0, 0)]
    public void A_gift_is_granted_and_uploaded(string rewards, int level, int adCount)
    {
        _server.Serve(Submit, $$"""{ "success": true{{rewards}} }""");
        LaunchToMenu();
        // The level is uploaded after the gift, which needs an account.
        SignIn();

        Assert.True(Redeem());

        Assert.Equal((level, adCount), (Player.AdTimeLevel, Counters.adCount));
        // The code is kept only when it switched ads off.
        Assert.Equal(level < 0 ? Code : "", PlayerPrefsHelper.GetString("skipAdCode"));
        Assert.Equal($"{level}", Encoding.UTF8.GetString(Finish(Cloud.LoadFileAsync("adTimeLevel"))));
        Assert.Empty(_complaints);
    }

    /// <summary>
    /// The reason is the server's message if there is one, and the HTTP status if the body is not
    /// JSON. A reply with status 200 but success false is also a refusal, so its skipAd must not be
    /// granted.
    /// </summary>
    [Theory]
    [InlineData(400, """{ "error": 7, "message": "used up", "info": { "hint": "" } }""", "used up")]
    [InlineData(502, "<html>", "HTTP 502")]
    [InlineData(200, $$"""{ "success": false, "content_obj": [{{SkipAd}}] }""", "not accepted")]
    public void A_refusal_grants_nothing_and_says_why(int status, string reply, string reason)
    {
        _server.Serve(Submit, reply, status);
        LaunchToMenu();

        Assert.False(Redeem());

        Assert.Contains(reason, Assert.Single(_complaints));
        Assert.Equal(0, Player.AdTimeLevel);
    }

    [Fact]
    public void An_unreadable_success_fails_the_task()
    {
        // The same body gives a complaint when it comes with status 502; here it counts as a
        // success and the parser's exception reaches the caller.
        _server.Serve(Submit, "<html>");
        LaunchToMenu();

        Assert.Throws<JsonException>(() => Redeem());
    }

    [Fact]
    public void Without_a_service_the_answer_is_false()
    {
        // Replaces the constructor's address before the launch reads it.
        Settings.apiUrl = "";
        LaunchToMenu();

        Assert.False(Redeem());
        Assert.Single(_complaints);
    }

    private bool Redeem() =>
        Finish(Game.Instance.root.AddComponent<GiftComponent>().StartRequest(Code, "player", _complaints.Add));
}
