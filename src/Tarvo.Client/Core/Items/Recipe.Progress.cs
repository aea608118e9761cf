namespace Tarvo.Client;

public partial struct Recipe
{
    /// <summary>How many of that ingredient the bag holds.</summary>
    public readonly int GetIngredientProgress(Player p_Player, int l_Index) =>
        p_Player.InventoryBagCountAmount(Ingredients[l_Index].m_Item.m_Id);

    /// <summary>The ingredients that the bag lacks, each with the amount still to find.</summary>
    public readonly List<Ingredient> GetMissingIngredients(Player p_Player)
    {
        List<Ingredient> missing = [];
        for (int i = 0; i < Ingredients.Length; i++)
        {
            int lacking = Ingredients[i].m_Amount - GetIngredientProgress(p_Player, i);
            if (lacking > 0)
            {
                missing.Add(Ingredients[i] with { m_Amount = (short)lacking });
            }
        }

        return missing;
    }

    public readonly bool MissIngredients(Player p_Player) => GetMissingIngredients(p_Player).Count > 0;

    /// <summary>Fills the list's <see cref="UIIngredient"/> rows, of which it must hold one for each ingredient.</summary>
    public readonly void FillToolTipObjectif(Player p_Player, Widget p_ContentIngredientsList, UIItemInformation p_Infos)
    {
        for (int i = 0; i < Ingredients.Length; i++)
            p_ContentIngredientsList.Child<UIIngredient>(i).Show(Ingredients[i], GetIngredientProgress(p_Player, i), p_Infos);
    }
}
