namespace Tarvo.Client;

/// <summary>What the client remembers of its login. The cache file holds the account; the two credentials are secrets.</summary>
[Serializable]
public sealed class LoginDatas
{
    private const string CacheName = "login";
    private const string PasswordSecret = "login.password";
    private const string GuestSecret = "login.guest";

    public string? m_AccountName = "";
    public string? m_Pwd = "";
    public string? m_GuestHash = "";

    /// <summary>The stored record, or an empty one.</summary>
    public static LoginDatas Load()
    {
        var l_Login = new LoginDatas();
        UIUtils.LoadCacheFile(ref l_Login, CacheName);

        // Earlier versions wrote the credentials into the file.
        string? l_ClearPassword = NullIfEmpty(l_Login.m_Pwd);
        string? l_ClearHash = NullIfEmpty(l_Login.m_GuestHash);
        l_Login.m_Pwd = l_ClearPassword ?? Machine.Secrets.Read(PasswordSecret) ?? "";
        l_Login.m_GuestHash = l_ClearHash ?? Machine.Secrets.Read(GuestSecret) ?? "";
        if (l_ClearPassword is not null || l_ClearHash is not null)
        {
            l_Login.Save();
        }

        return l_Login;
    }

    public void Save()
    {
        try
        {
            Machine.Secrets.Write(PasswordSecret, NullIfEmpty(m_Pwd));
            Machine.Secrets.Write(GuestSecret, NullIfEmpty(m_GuestHash));
        }
        catch (Exception l_Error) when (l_Error is IOException or UnauthorizedAccessException)
        {
            // The file stays as it is: an old one may hold the only copy of a guest's hash.
            Log.Warning($"The login cannot be remembered: {l_Error.Message}");
            return;
        }

        var l_WithoutCredentials = new LoginDatas { m_AccountName = m_AccountName };
        UIUtils.SaveCacheFile(ref l_WithoutCredentials, CacheName);
    }

    private static string? NullIfEmpty(string? p_Text) => p_Text == "" ? null : p_Text;
}
