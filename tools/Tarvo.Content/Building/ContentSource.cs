namespace Tarvo.Content;

/// <summary>
/// One feature's share of the content. Every class derived from this one is found and run; there is no list to add it to.
/// Sources run side by side, so whatever they share is built once, behind a <see cref="Lazy{T}"/>, and never changed.
/// </summary>
public abstract class ContentSource
{
    /// <summary>Assembles assets and puts them into bundles. The same source must give the same assets every time.</summary>
    public virtual void Build(ContentBuilder content)
    {
    }

    /// <summary>Runs after every source's <see cref="Build"/>, to make one asset out of what the sources offered.</summary>
    public virtual void Assemble(ContentSet built, ContentBuilder content)
    {
    }

    /// <summary>Reports what is wrong with the finished content, such as an id that names nothing.</summary>
    public virtual void Check(ContentCheck check)
    {
    }
}
