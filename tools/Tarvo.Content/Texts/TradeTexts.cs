/*
 * Supplies the wording of player trades, the shops, the looks on sale, skills and talents, and
 * crafting. The base class calls Write and offers what it queued, and StringTable adds it to the
 * one table of the client. Several hints and questions repeat the verbs of the buttons they
 * explain, and short labels often share a word in one language but not in another. Before merging
 * or rewording an entry, compare it in the four languages with the entries it is shown beside.
 */
namespace Tarvo.Content;

/// <summary>The texts of trade, shops, skills and crafting.</summary>
public sealed class TradeTexts : TextSource
{
    protected override void Write()
    {
        Text(eClientStrings.TradeWindowTitle, "Échange", "Trade", "Intercambio", "Troca");
        // English has one word for both, but the window title above is a noun and this is a verb:
        // Échange against Échanger, Troca against Trocar. The two ids can't be merged.
        Text(eClientStrings.Exchange, "Échanger", "Trade", "Intercambiar", "Trocar");
        // Gives the steps of a trade in order: place, lock, confirm. Its verbs are those of
        // LockButton and ConfirmTradeButton below, so rename them together.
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
        // Says that the trade is done, whereas OfferConfirmed further down says only that it has
        // been confirmed. Keep the two apart in wording, or players could take a confirmation for
        // the end of the trade.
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
        // The first verb is that of LearnSkillButton below, which lets the player find the button
        // from the hint.
        Text(eClientStrings.TutoSkills,
            "Apprenez une compétence, puis faites-la glisser sur votre barre.",
            "Learn a skill, then drag it onto your bar.",
            "Aprende una habilidad y arrástrala a tu barra.",
            "Aprenda uma habilidade e arraste-a para a sua barra.");
        Text(eClientStrings.LearnSkillButton, "Apprendre", "Learn", "Aprender", "Aprender");
        Text(eClientStrings.CraftWindowTitle, "Artisanat", "Crafting", "Artesanía", "Artesanato");
        Text(eClientStrings.Ingredients, "Ingrédients", "Ingredients", "Ingredientes", "Ingredientes");
        Text(eClientStrings.CRAFT, "Fabriquer", "Craft", "Fabricar", "Fabricar");
        // The strings name the person who does the work, although Leather and Lumber read like
        // materials. Go by the wording of Armorsmith and Herbalist below when adding a profession.
        Text(eClientStrings.Leather, "Tanneur", "Leatherworker", "Peletero", "Coureiro");
        Text(eClientStrings.Lumber, "Bûcheron", "Woodcutter", "Leñador", "Lenhador");
        // The English texts use British spelling, here and in Defence below, even where the id is
        // spelled the American way.
        Text(eClientStrings.Armorsmith, "Armurier", "Armoursmith", "Armero", "Armeiro");
        Text(eClientStrings.Herbalist, "Herboriste", "Herbalist", "Herborista", "Herborista");
        Text(eClientStrings.UpgradeSkillButton, "Améliorer", "Upgrade", "Mejorar", "Aprimorar");
        Text(eClientStrings.TalentPoints, "Points de talent", "Talent points", "Puntos de talento", "Pontos de talento");
        Text(eClientStrings.NoTalentPoint,
            "Gagnez un niveau pour obtenir un point de talent.",
            "Gain a level to earn a talent point.",
            "Sube de nivel para ganar un punto de talento.",
            "Suba de nível para ganhar um ponto de talento.");
        // Uses the word for rank that SkillRank has in each language, graus in Portuguese. It
        // differs from NoTalentPoint above: there the player has no point to spend, here the
        // points spent so far are too few.
        Text(eClientStrings.SkillOutOfReach,
            "Dépensez d'abord plus de points dans les rangs précédents.",
            "Spend more points on the earlier ranks first.",
            "Gasta antes más puntos en los rangos anteriores.",
            "Gaste antes mais pontos nos graus anteriores.");
        Text(eClientStrings.ActiveSkill, "Compétence active", "Active skill", "Habilidad activa", "Habilidade ativa");
        Text(eClientStrings.PassiveSkill, "Compétence passive", "Passive skill", "Habilidad pasiva", "Habilidade passiva");
        Text(eClientStrings.CastTime, "Incantation", "Cast time", "Lanzamiento", "Conjuração");
        Text(eClientStrings.Cooldown, "Recharge", "Cooldown", "Recarga", "Recarga");
        Text(eClientStrings.ManaCost, "Coût en mana", "Mana cost", "Coste de maná", "Custo de mana");
        Text(eClientStrings.SkillRank, "Rang", "Rank", "Rango", "Grau");
        Text(eClientStrings.LineSword, "Épée", "Sword", "Espada", "Espada");
        // The label is Defence, not a translation of the id, so look up the id and not the wording
        // when tracing this skill line.
        Text(eClientStrings.LineTank, "Défense", "Defence", "Defensa", "Defesa");
        Text(eClientStrings.LineOrb, "Orbe", "Orb", "Orbe", "Orbe");
        Text(eClientStrings.LineHeal, "Soins", "Healing", "Curación", "Cura");
        Text(eClientStrings.LineBow, "Arc", "Bow", "Arco", "Arco");
        Text(eClientStrings.ShopTitle, "Boutique", "Shop", "Tienda", "Loja");
        Text(eClientStrings.NothingToSell,
            "Vous n'avez rien à vendre.",
            "You have nothing to sell.",
            "No tienes nada que vender.",
            "Você não tem nada para vender.");
        // Spelled alike in the four languages, yet passed four times, since an empty string would
        // show as a blank and fail the check.
        Text(eClientStrings.TotalPrice, "Total", "Total", "Total", "Total");
        // Speaks of "this" without naming the item, so it needs no agreement with the item's
        // gender or number and fits whatever is being bought. SellQuestion works the same way.
        Text(eClientStrings.BuyQuestion, "Acheter ceci ?", "Buy this?", "¿Comprar esto?", "Comprar isto?");
        Text(eClientStrings.SellQuestion, "Vendre ceci ?", "Sell this?", "¿Vender esto?", "Vender isto?");
        Text(eClientStrings.LooksTitle, "Apparences", "Looks", "Aspectos", "Visuais");
        Text(eClientStrings.TryLook, "Essayer", "Try on", "Probar", "Provar");
        // Agrees with the word for a look in LooksTitle: feminine in French (apparence), masculine
        // in Spanish and Portuguese (aspecto, visual).
        Text(eClientStrings.LookOwned, "Acquise", "Owned", "Tuyo", "Seu");
        Text(eClientStrings.LooksHint,
            "Essayer est gratuit. Ce qui n'est pas acheté reste ici.",
            "Trying on is free. What you do not buy stays here.",
            "Probar es gratis. Lo que no compres se queda aquí.",
            "Provar é grátis. O que você não comprar fica aqui.");
        // A full sentence with the same meaning as the short label GossipTooExpensive in the
        // dialogue texts; a change of the word for coins concerns both.
        Text(eClientStrings.NotEnoughCoins,
            "Vous n'avez pas assez de pièces.",
            "You do not have enough coins.",
            "No tienes suficientes monedas.",
            "Você não tem moedas suficientes.");
        // Goes after the name of the player who asks, without a leading space, so the join has to
        // supply it: "Ana would like to trade with you."
        Text(eClientStrings.WantsToTrade,
            "vous propose un échange.",
            "would like to trade with you.",
            "quiere intercambiar contigo.",
            "quer fazer uma troca com você.");
        Text(eClientStrings.TradeAmountHint, "Montant", "Amount", "Cantidad", "Quantia");
        Text(eClientStrings.OfferLocked, "Offre verrouillée", "Offer locked", "Oferta bloqueada", "Oferta bloqueada");
        Text(eClientStrings.OfferConfirmed, "Échange confirmé", "Trade confirmed", "Intercambio confirmado", "Troca confirmada");
        // Concerns one profession and not crafting as a whole, so it can be true for one while
        // another still has recipes to show.
        Text(eClientStrings.NoRecipes,
            "Vous ne connaissez aucune recette de ce métier.",
            "You know no recipe of this profession.",
            "No conoces ninguna receta de este oficio.",
            "Você não conhece nenhuma receita deste ofício.");
        Text(eClientStrings.RecipeProduct, "Résultat", "Result", "Resultado", "Resultado");
    }
}
