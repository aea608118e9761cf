namespace Tarvo.Client;

/// <summary>The textures of one template: downloaded when first drawn, and dropped when their last user lets go.</summary>
internal sealed partial class SkinLoader<TCategory, TTextures>
    where TCategory : struct, Enum
    where TTextures : DirectionTextures<TCategory>, new()
{
    private readonly Dictionary<TCategory, TTextures> m_Loaded = [];

    public int m_LoadedCount { get; set; }

    /// <summary>An empty record while the category is not loaded.</summary>
    public TTextures Get(TCategory p_Category) => m_Loaded.GetValueOrDefault(p_Category) ?? new TTextures { m_Category = p_Category };

    public void Unload()
    {
        if (m_LoadedCount <= 0)
        {
            m_Loaded.Clear();
        }
    }
}
