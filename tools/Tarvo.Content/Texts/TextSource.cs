/*
 * Turns the Text calls of a subclass into content: Build first runs Write, which fills _texts, and
 * then offers those entries to the builder in the order they were written.
 */
using Tarvo.Client;

namespace Tarvo.Content;

/// <summary>The fixed texts of one area of the client.</summary>
public abstract class TextSource : ContentSource
{
    private readonly List<ScriptableString> _texts = [];

    public sealed override void Build(ContentBuilder content)
    {
        Write();
        _texts.ForEach(text => content.Offer(text));
    }

    protected abstract void Write();

    /// <summary>
    /// Four strings in a row have the same type, so the compiler can't notice two languages
    /// swapped.
    /// </summary>
    protected void Text(eClientStrings id, string french, string english, string spanish, string portuguese) =>
        _texts.Add(new ScriptableString { m_Id = (uint)id, m_Texts = new(french, english, spanish, portuguese) });
}
