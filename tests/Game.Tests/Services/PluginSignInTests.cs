/*
 * Checks GoogleLoginManager against a plugin that the test class plays itself. As the plugin host
 * it hands itself out as the plugin, and as the plugin it notes the calls and keeps the listener
 * it is given. Connect registers it before the launch and then initializes the manager; a test
 * starts a sign-in and answers it through the listener. Token builds the ID tokens for these
 * answers.
 */
using System.Buffers.Text;
using System.Text;

namespace CatnapInn.Tests;

public sealed class PluginSignInTests : ServiceTest, IPluginHost, IPlugin
{
    private readonly List<string> _calls = [];
    private ActivityListener? _listener;

    private static GoogleLoginManager Manager => GoogleLoginManager.Instance;

    /// <summary>
    /// A sign-in needs code 1 and a token of three parts whose middle decodes to a JSON object;
    /// every false row breaks one of these. The malformed payload still contains the word secret,
    /// so an error text that quoted it would fail the log check. The five characters of 12345 are
    /// no possible Base64 length.
    /// </summary>
    public static TheoryData<int, string?, bool> Outcomes => new()
    {
        { 1, Token("""{ "sub": "secret" }"""), true },
        { 0, Token("""{ "sub": "secret" }"""), false },
        { 1, Token("""{ "sub": tsecret }"""), false },
        { 1, Token("null"), false },
        { 1, "two.parts", false },
        { 1, Token("{}") + ".fourth", false },
        { 1, "a.12345.c", false },
        { 1, null, false },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void The_plugins_answer_completes_the_sign_in_and_the_payload_stays_out_of_the_log(int code, string? token, bool isIn)
    {
        Connect();
        var signIn = Manager.SignInAsync();

        // The answer comes from a pool thread, while the sign-in completes as the host steps.
        Finish(Task.Run(() => _listener!.onLoginResult(code, token, "Mochi")));

        Assert.Equal(isIn, Finish(signIn));
        Assert.Equal(["game.quillon.zemt.googlelogin.AndroidBriage", "init web", "googleLogin "], _calls);
        Assert.False(Logged("secret"));
    }

    [Fact]
    public void A_second_sign_in_ends_the_first()
    {
        Connect();

        var (first, second) = (Manager.SignInAsync(), Manager.SignInAsync());
        // There is one answer for two sign-ins: it belongs to the second, and the first has to end
        // as false.
        _listener!.onLoginResult(1, Token("{}"), "");

        Assert.Equal((false, true), (Finish(first), Finish(second)));
    }

    [Fact]
    public void Without_a_plugin_the_answer_is_false()
    {
        Host.Step();
        Manager.CustomInit();

        Assert.False(Finish(Manager.SignInAsync()));
    }

    /// <summary>
    /// The names differ by one byte each, so the encoded payload meets all three remainders of a
    /// length divided by three. Their signs also produce the - and _ that set Base64Url apart from
    /// plain Base64.
    /// </summary>
    [Theory]
    [InlineData("~~~???猫")]
    [InlineData("~~~???猫1")]
    [InlineData("~~~???猫12")]
    public void A_payload_of_any_length_is_decoded(string name)
    {
        var payload = GoogleLoginManager.ParseIdToken(Token($$"""{"name":"{{name}}","email_verified":true,"exp":4102444800}"""))!;

        Assert.Equal((name, true, 4102444800), (payload.name, payload.email_verified, payload.exp));
    }

    IPlugin IPluginHost.Create(string className)
    {
        _calls.Add(className);
        return this;
    }

    void IPlugin.CallStatic(string method, params object[] arguments)
    {
        // The first call brings the listener as its first argument. Later calls do not evaluate
        // the right side, so they may come without arguments.
        _listener ??= (ActivityListener)arguments[0];
        _calls.Add($"{method} {arguments.LastOrDefault()}");
    }

    private static string Token(string payload) =>
        $"header.{Base64Url.EncodeToString(Encoding.UTF8.GetBytes(payload))}.signature";

    private void Connect()
    {
        Host.App.Services.Set<IPluginHost>(this);
        Settings.webId = "web";
        Launch();
        Manager.CustomInit();
    }
}
