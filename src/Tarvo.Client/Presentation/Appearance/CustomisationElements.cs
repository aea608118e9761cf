namespace Tarvo.Client;

/// <summary>An option of the character screen. One that is not enabled must be bought first.</summary>
public interface ICustomisationElement
{
    Sprite? GetSpriteIcon();

    int GetVisualId();

    (int Id, int Index) GetSwapColorId();

    bool IsEnable();

    void SetEnable(bool p_Enable);

    void SetPrice(int p_Price);

    int GetPrice();
}

/// <summary>What every option has: whether it is free to choose, and else its price.</summary>
[Saved]
public abstract class CustomisationElement : ICustomisationElement
{
    public int m_Price;
    public bool m_Enable = true;

    public abstract Sprite? GetSpriteIcon();

    public virtual int GetVisualId() => 0;

    public virtual (int Id, int Index) GetSwapColorId() => (0, 0);

    public bool IsEnable() => m_Enable;

    public void SetEnable(bool p_Enable) => m_Enable = p_Enable;

    public void SetPrice(int p_Price) => m_Price = p_Price;

    public int GetPrice() => m_Price;
}

/// <summary>A colour of fur or hair.</summary>
public sealed class SwapColorElement : CustomisationElement
{
    public int m_SwapColorId;
    public int m_SwapColorIndex;
    public Sprite? m_SwapColorPaletteIcon;

    public override Sprite? GetSpriteIcon() => m_SwapColorPaletteIcon;

    public override (int Id, int Index) GetSwapColorId() => (m_SwapColorId, m_SwapColorIndex);
}

/// <summary>A face.</summary>
public sealed class FaceCustomElement : CustomisationElement
{
    public int m_VisualId;
    public Sprite? m_VisualFaceIcon;

    public override Sprite? GetSpriteIcon() => m_VisualFaceIcon;

    public override int GetVisualId() => m_VisualId;
}

/// <summary>A hair style.</summary>
public sealed class HairCustomElement : CustomisationElement
{
    public int m_VisualId;
    public int m_VisualIdBack;
    public Sprite? m_VisualHairIcon;

    public override Sprite? GetSpriteIcon() => m_VisualHairIcon;

    public override int GetVisualId() => m_VisualId;
}
