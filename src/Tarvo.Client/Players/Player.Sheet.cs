namespace Tarvo.Client;

// Experience, currencies, recipes and the other owner-only lists. On anybody but the local player they are empty.
public partial class Player
{
    private const byte MaxRun = 100;

    public SyncListExperience m_Experience => m_PlayerSyncToOwner.m_Experiences;

    /// <summary>The balances, indexed by <see cref="eCurrency"/>.</summary>
    public NumberList m_Currencies => m_PlayerSyncToOwner.m_Currencies;

    public SyncListRecipe m_Recipes => m_PlayerSyncToOwner.m_Recipes;

    /// <summary>The items waiting to be collected.</summary>
    public SyncListItem m_Delivery => m_PlayerSyncToOwner.m_Delivery;

    /// <summary>The ids of the discovered areas.</summary>
    public NumberList m_DiscoveryArea => m_PlayerSyncToOwner.m_DiscoveryArea;

    /// <summary>The ids of the unlocked respawn points.</summary>
    public NumberList m_RespawnList => m_PlayerSyncToOwner.m_RespawnList;

    public SyncListTitle m_Titles => m_PlayerSyncToOwner.m_TitleList;

    /// <summary>Run energy, from 0 to 100.</summary>
    [Transient]
    public byte m_Run
    {
        get => m_PlayerSyncToOwner.m_Run;
        set => m_PlayerSyncToOwner.m_Run = Math.Min(value, MaxRun);
    }

    public float RunPercent() => (float)m_Run / MaxRun;

    public uint GetExperience(eExperienceType p_Type) => Track(p_Type).m_Experience;

    public uint GetExperienceMax(eExperienceType p_Type) => Track(p_Type).m_ExperienceMax;

    public ushort GetLevel(eExperienceType p_Type) => Track(p_Type).m_Level;

    /// <summary>How far the character is through its level, from 0 to 1.</summary>
    public float ExperiencePercent()
    {
        Experience track = Track(eExperienceType.Normal);
        return track.m_ExperienceMax == 0 ? 0f : (float)track.m_Experience / track.m_ExperienceMax;
    }

    /// <summary>The same as the portrait writes it: whole percents, rounded down.</summary>
    public string ExperiencePercentText()
    {
        // In integers: a float makes 53 of 100 read 52.
        Experience track = Track(eExperienceType.Normal);
        return $"{(track.m_ExperienceMax == 0 ? 0 : track.m_Experience * 100L / track.m_ExperienceMax)}%";
    }

    /// <summary>The balance; 0 for a currency that the server has not sent.</summary>
    public uint GetCurrency(eCurrency p_Type) => m_Currencies.AtOrDefault((int)p_Type);

    public bool HasEnoughtCurrency(eCurrency p_Type, uint p_Amount) => GetCurrency(p_Type) >= p_Amount;

    /// <summary>Whether every one of the prices is covered. Only items in the bag count as payment.</summary>
    public bool HasEnoughtCurrencies(ItemPrices p_Prices) => Array.TrueForAll(p_Prices.m_Prices ?? [], CanPay);

    public bool AlreadyHasRecipe(ushort p_RecipeId) =>
        m_Recipes.IndexWhere(p_RecipeId, static (recipe, id) => recipe.m_Id == id) != -1;

    private bool CanPay(ItemPrice p_Price) => p_Price.m_ScriptableCurrency.m_Type switch
    {
        eCurrencyType.Item => InventoryBagCountAmount(p_Price.m_ScriptableCurrency.m_Value) >= p_Price.m_Price,
        eCurrencyType.Currency => HasEnoughtCurrency((eCurrency)p_Price.m_ScriptableCurrency.m_Value, p_Price.m_Price),
        _ => true,
    };

    private Experience Track(eExperienceType p_Type) =>
        m_Experience.AtOrDefault(m_Experience.IndexWhere(p_Type, static (track, type) => track.m_Type == type));
}
