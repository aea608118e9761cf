namespace Tarvo.Engine;

/// <summary>Something loaded once and shared by every object that uses it.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
