namespace Tarvo.Engine;

/// <summary>A subsystem of one <see cref="Runtime"/>, made on first use and called at fixed points of every frame.</summary>
public abstract class Service : IDisposable
{
    /// <summary>Services run and draw from the lowest order up.</summary>
    public virtual int Order => 0;

    /// <summary>Before any component runs; this frame's input is in.</summary>
    public virtual void BeginFrame()
    {
    }

    public virtual void AfterFixedUpdate()
    {
    }

    /// <summary>After the components' per-frame step and the routines.</summary>
    public virtual void AfterUpdate()
    {
    }

    public virtual void AfterLateUpdate()
    {
    }

    /// <summary>After this frame's destructions: what stands now is what is drawn.</summary>
    public virtual void EndFrame()
    {
    }

    public virtual void Draw(DrawList list)
    {
    }

    public virtual void Dispose()
    {
    }
}
