namespace CatnapInn;

/// <summary>Sends an empty PUT to one address.</summary>
public sealed class HttpComponent : Entity
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);
    private static readonly ProcessWide<HttpComponent> Current = new();

    private HttpClient? _httpClient;
    private string _url = "";

    public static HttpComponent Instance => Current.Value;

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(string url) => (_url, Current.Value) = (url, this);

    /// <summary>Answers with the reply's status and headers, whatever the status. Only getting no reply is a failure.</summary>
    public async Task<string> Send()
    {
        try
        {
            _httpClient ??= new HttpClient { Timeout = Timeout };
            using var response = await _httpClient.PutAsync(_url, content: null);
            return response.ToString();
        }
        catch (Exception failure)
        {
            LogHelper.Error(failure);
            throw;
        }
    }

    [CustomMethod(CustomMethodType.Destroy)]
    public void Destroy()
    {
        _httpClient?.Dispose();
        _httpClient = null;
    }
}
