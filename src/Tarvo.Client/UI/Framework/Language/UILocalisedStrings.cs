namespace Tarvo.Client;

/// <summary>A label, or two, and the fixed text that it shows.</summary>
public struct ClientLocalisedString
{
    public Label? m_Text;
    public Label? m_RichText;
    public eClientStrings m_StringKey;

    /// <summary>The key, when <see cref="m_StringKey"/> is zero.</summary>
    public int m_StringKeyAsInt;
}

/// <summary>Rewrites fixed labels whenever the language changes.</summary>
public sealed class UILocalisedStrings : Component
{
    private const byte NoLanguage = 254;

    public ClientLocalisedString[] m_Strings = [];

    private byte m_LangCache = NoLanguage;

    public void Apply()
    {
        m_LangCache = (byte)Utils.m_LanguageClient;
        foreach (var entry in m_Strings)
        {
            var key = entry.m_StringKey != 0 ? entry.m_StringKey : (eClientStrings)entry.m_StringKeyAsInt;
            if (ClientScriptableString.m_CacheTrads.ContainsKey(key))
            {
                entry.m_Text?.Text = key.Text();
                entry.m_RichText?.Text = key.Text();
            }
        }
    }

    // Also on appearing, or a window would show one frame in the language that it was last open in.
    protected override void OnEnable() => FixedUpdate();

    protected override void FixedUpdate()
    {
        if (m_LangCache != (byte)Utils.m_LanguageClient)
        {
            Apply();
        }
    }
}
