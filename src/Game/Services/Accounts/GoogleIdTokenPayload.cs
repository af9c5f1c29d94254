namespace CatnapInn;

/// <summary>The claims of an ID token, named as in the token.</summary>
public sealed class GoogleIdTokenPayload
{
    public string iss = "";
    public string azp = "";
    public string aud = "";
    public string sub = "";
    public string email = "";
    public bool email_verified;
    public string name = "";
    public string picture = "";
    public string given_name = "";
    public string family_name = "";
    public long iat;
    public long exp;
}
