/*
 * Covers the wording of the bag, the stats, item kinds and qualities, the actions on an item,
 * deliveries and loot. Write gives Text one key at a time with its French, English, Spanish and
 * Portuguese strings, in that order. Some terms occur as a full word, a short form and part of a
 * sentence, so a change to one often means looking for the others.
 */
namespace Tarvo.Content;

/// <summary>The texts of the bag, equipment and item details.</summary>
public sealed class ItemTexts : TextSource
{
    protected override void Write()
    {
        Text(eClientStrings.BagWindowTitle, "Sac", "Bag", "Bolsa", "Bolsa");
        // Promises that dragging both equips and moves an item, so the sentence depends on how the
        // bag handles a drag.
        Text(eClientStrings.TutoBagMenu,
            "Faites glisser un objet pour l'équiper ou le déplacer.",
            "Drag an item to equip it or move it.",
            "Arrastra un objeto para equiparlo o moverlo.",
            "Arraste um item para equipá-lo ou movê-lo.");
        Text(eClientStrings.StuffButtonBag, "Équipement", "Equipment", "Equipo", "Equipamento");
        Text(eClientStrings.StatsButtonBag, "Attributs", "Stats", "Atributos", "Atributos");
        Text(eClientStrings.DurabilityTitleBag, "Durabilité", "Durability", "Durabilidad", "Durabilidade");
        Text(eClientStrings.Armor, "Armure", "Armour", "Armadura", "Armadura");
        Text(eClientStrings.Stamina, "Endurance", "Stamina", "Aguante", "Vigor");
        Text(eClientStrings.Strength, "Force", "Strength", "Fuerza", "Força");
        Text(eClientStrings.Dexterity, "Dextérité", "Dexterity", "Destreza", "Destreza");
        Text(eClientStrings.Intelligence, "Intelligence", "Intelligence", "Inteligencia", "Inteligência");
        // The five short forms are the first three letters of the full stat name in each language,
        // in capitals. ARM and INT come out the same in all four because their full names begin
        // alike.
        Text(eClientStrings.Arm, "ARM", "ARM", "ARM", "ARM");
        Text(eClientStrings.Int, "INT", "INT", "INT", "INT");
        // Differs in each language, as the full words do: Endurance gives END, Stamina STA,
        // Aguante AGU and Vigor VIG. If a full name changes, its short form has to follow.
        Text(eClientStrings.Sta, "END", "STA", "AGU", "VIG");
        Text(eClientStrings.Dex, "DEX", "DEX", "DES", "DES");
        Text(eClientStrings.Str, "FOR", "STR", "FUE", "FOR");
        // Uses the same verb as ItemDestroy in each language, so the question matches the action
        // the player picked.
        Text(eClientStrings.DestroyItemQuestion,
            "Détruire cet objet ?", "Destroy this item?", "¿Destruir este objeto?", "Destruir este item?");
        Text(eClientStrings.NoTitle, "Aucun titre", "No title", "Sin título", "Sem título");
        // Has no space at the end, unlike the pieces in HudTexts, so code that puts an item name
        // after it must add one itself. YouCraft is the same.
        Text(eClientStrings.YouLoot, "Vous obtenez", "You receive", "Recibes", "Você recebe");
        Text(eClientStrings.YouCraft, "Vous fabriquez", "You craft", "Fabricas", "Você fabrica");
        // The six qualities run from lowest to highest, down to Legendary. French, Spanish and
        // Portuguese use the masculine singular, to agree with objet, objeto and item.
        Text(eClientStrings.Poor, "Médiocre", "Poor", "Pobre", "Inferior");
        Text(eClientStrings.Common, "Commun", "Common", "Común", "Comum");
        Text(eClientStrings.Uncommon, "Peu commun", "Uncommon", "Poco común", "Incomum");
        Text(eClientStrings.Rare, "Rare", "Rare", "Raro", "Raro");
        Text(eClientStrings.Epic, "Épique", "Epic", "Épico", "Épico");
        Text(eClientStrings.Legendary, "Légendaire", "Legendary", "Legendario", "Lendário");
        Text(eClientStrings.Box, "Coffret", "Box", "Caja", "Caixa");
        Text(eClientStrings.Consumable, "Consommable", "Consumable", "Consumible", "Consumível");
        Text(eClientStrings.Quest, "Quête", "Quest", "Misión", "Missão");
        Text(eClientStrings.Recipe, "Recette", "Recipe", "Receta", "Receita");
        // Repeats the words of StuffButtonBag under another key: one names a kind of item, the
        // other a button of the bag, and each can be reworded alone.
        Text(eClientStrings.Equipment, "Équipement", "Equipment", "Equipo", "Equipamento");
        Text(eClientStrings.ItemUse, "Utiliser", "Use", "Usar", "Usar");
        Text(eClientStrings.ItemEquip, "Équiper", "Equip", "Equipar", "Equipar");
        Text(eClientStrings.ItemTakeOff, "Retirer", "Take off", "Quitar", "Retirar");
        Text(eClientStrings.ItemOpen, "Ouvrir", "Open", "Abrir", "Abrir");
        Text(eClientStrings.ItemDestroy, "Détruire", "Destroy", "Destruir", "Destruir");
        Text(eClientStrings.ItemCollect, "Récupérer", "Collect", "Recoger", "Recolher");
        // Speaks of the level needed to use the item, while ItemLevel below is the item's own.
        // Mixing up the two keys would give a believable but false line.
        Text(eClientStrings.ItemLevelMin, "Niveau requis", "Requires level", "Nivel necesario", "Nível necessário");
        Text(eClientStrings.ItemLevel, "Niveau d'objet", "Item level", "Nivel de objeto", "Nível do item");
        Text(eClientStrings.Deliveries, "Livraisons", "Deliveries", "Entregas", "Entregas");
        // Stands in for an empty list, so the player sees a sentence and not a blank window.
        Text(eClientStrings.NoDeliveries,
            "Rien ne vous attend.", "Nothing is waiting for you.", "No te espera nada.", "Nada espera por você.");
        Text(eClientStrings.SelectAnItem,
            "Choisissez un objet pour l'examiner.",
            "Select an item to see its details.",
            "Elige un objeto para ver sus detalles.",
            "Escolha um item para ver os detalhes.");
        Text(eClientStrings.CharacterTitle, "Titre", "Title", "Título", "Título");
        Text(eClientStrings.CharacterLevel, "Niveau", "Level", "Nivel", "Nível");
        Text(eClientStrings.CrystalCoins, "Pièces de cristal", "Crystal coins", "Monedas de cristal", "Moedas de cristal");
        Text(eClientStrings.HonorPoints, "Points d'honneur", "Honour points", "Puntos de honor", "Pontos de honra");
        Text(eClientStrings.LootTitle, "Butin", "Loot", "Botín", "Saque");
        Text(eClientStrings.LootHint,
            "Cliquez sur un objet pour le prendre.",
            "Click an item to take it.",
            "Haz clic en un objeto para cogerlo.",
            "Clique num item para pegá-lo.");
        Text(eClientStrings.ChooseOneItem, "Choisissez un objet", "Choose one", "Elige uno", "Escolha um");
        Text(eClientStrings.TakeItem, "Prendre", "Take", "Coger", "Pegar");
        // Calls the target by the same name as EditItemBar in HudTexts, in all four languages, so
        // renaming the bar means changing both. It speaks only of potions, not of items in
        // general.
        Text(eClientStrings.ItemBarHint,
            "Faites glisser une potion ici pour la placer dans votre barre d'objets.",
            "Drag a potion here to put it on your item bar.",
            "Arrastra una poción aquí para ponerla en tu barra de objetos.",
            "Arraste uma poção para cá para pô-la na sua barra de itens.");
    }
}
