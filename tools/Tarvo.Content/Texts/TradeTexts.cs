namespace Tarvo.Content;

/// <summary>The texts of trade, shops, skills and crafting.</summary>
public sealed class TradeTexts : TextSource
{
    protected override void Write()
    {
        Text(eClientStrings.TradeWindowTitle, "Échange", "Trade", "Intercambio", "Troca");
        Text(eClientStrings.Exchange, "Échanger", "Trade", "Intercambiar", "Trocar");
        Text(eClientStrings.TutoTradeMenu,
            "Déposez vos objets, verrouillez votre offre, puis confirmez.",
            "Place your items, lock your offer, then confirm.",
            "Coloca tus objetos, bloquea tu oferta y confirma.",
            "Coloque seus itens, bloqueie sua oferta e confirme.");
        Text(eClientStrings.LockButton, "Verrouiller", "Lock", "Bloquear", "Bloquear");
        Text(eClientStrings.UnlockButton, "Déverrouiller", "Unlock", "Desbloquear", "Desbloquear");
        Text(eClientStrings.DealButton, "Conclure", "Deal", "Cerrar trato", "Fechar negócio");
        Text(eClientStrings.ConfirmTradeButton, "Confirmer", "Confirm", "Confirmar", "Confirmar");
        Text(eClientStrings.WaitTradeInfo,
            "En attente de l'autre joueur...",
            "Waiting for the other player...",
            "Esperando al otro jugador...",
            "Aguardando o outro jogador...");
        Text(eClientStrings.CancelTradeQuestion,
            "Annuler cet échange ?", "Cancel this trade?", "¿Cancelar este intercambio?", "Cancelar esta troca?");
        Text(eClientStrings.DealCompletedTitle, "Échange conclu", "Trade completed", "Intercambio completado", "Troca concluída");
        Text(eClientStrings.SaleItemsWindowTitle, "Objets en vente", "Items for sale", "Objetos en venta", "Itens à venda");
        Text(eClientStrings.TutoShopMenu,
            "Choisissez un objet à acheter ou à vendre.",
            "Pick an item to buy or to sell.",
            "Elige un objeto para comprar o vender.",
            "Escolha um item para comprar ou vender.");
        Text(eClientStrings.BuyButtonShopMenu, "Acheter", "Buy", "Comprar", "Comprar");
        Text(eClientStrings.SellButtonShopMenu, "Vendre", "Sell", "Vender", "Vender");
        Text(eClientStrings.NoVisualKnown,
            "Aucune apparence connue", "No known appearance", "Ningún aspecto conocido", "Nenhuma aparência conhecida");
        Text(eClientStrings.SkillWindowTitle, "Compétences", "Skills", "Habilidades", "Habilidades");
        Text(eClientStrings.TutoSkills,
            "Apprenez une compétence, puis faites-la glisser sur votre barre.",
            "Learn a skill, then drag it onto your bar.",
            "Aprende una habilidad y arrástrala a tu barra.",
            "Aprenda uma habilidade e arraste-a para a sua barra.");
        Text(eClientStrings.LearnSkillButton, "Apprendre", "Learn", "Aprender", "Aprender");
        Text(eClientStrings.CraftWindowTitle, "Artisanat", "Crafting", "Artesanía", "Artesanato");
        Text(eClientStrings.Ingredients, "Ingrédients", "Ingredients", "Ingredientes", "Ingredientes");
        Text(eClientStrings.CRAFT, "Fabriquer", "Craft", "Fabricar", "Fabricar");
        Text(eClientStrings.Leather, "Tanneur", "Leatherworker", "Peletero", "Coureiro");
        Text(eClientStrings.Lumber, "Bûcheron", "Woodcutter", "Leñador", "Lenhador");
        Text(eClientStrings.Armorsmith, "Armurier", "Armoursmith", "Armero", "Armeiro");
        Text(eClientStrings.Herbalist, "Herboriste", "Herbalist", "Herborista", "Herborista");
    }
}
