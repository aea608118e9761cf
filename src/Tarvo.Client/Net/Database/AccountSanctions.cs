namespace Tarvo.Client;

public enum eSanctionType
{
    Ban = 0,
    Mute = 1,
    Kick = 2,
}

/// <summary>A game master's sanction on an account.</summary>
public sealed class AccountSanctions
{
    /// <summary>The sanctions by account id.</summary>
    public static readonly Dictionary<int, List<AccountSanctions>> m_Cache = [];

    public int m_Id;
    public int m_AccountId;
    public string m_Reason = "";
    public eSanctionType m_SanctionType;
    public DateTime m_StartDate;
    public DateTime m_EndDate;
    public int m_GameMasterAccountId;
    public string m_ModifyReason = "";

    /// <summary>A client has no sanctions to load.</summary>
    public static Task LoadAccountSanctions() => Task.CompletedTask;
}
