namespace Tarvo.Client;

/// <summary>Remembers what a label was last written from, so that a widget that polls builds no text in a steady frame.</summary>
public struct Shown<T>
{
    private T m_Value;
    private Local? m_Language;

    /// <summary>Takes the value, and tells whether it or the language is new.</summary>
    public bool Changes(T p_Value)
    {
        bool changed = m_Language != Utils.m_LanguageClient || !EqualityComparer<T>.Default.Equals(m_Value, p_Value);
        (m_Value, m_Language) = (p_Value, Utils.m_LanguageClient);
        return changed;
    }
}
