/*
 * Supplies the wording of the options window, its key bindings and short cuts, and the names shown
 * for keys. Build in the base class runs Write, where each Text call queues one entry under its
 * id, and then offers the queued entries as content. StringTable gathers them with the texts of
 * the other areas into one table. Its check fails on an id written twice, on an id other than MAX
 * that has no text, and on an empty string in any language. Two ids may share the same wording,
 * but one id can't have two entries.
 */
namespace Tarvo.Content;

/// <summary>The texts of options, key bindings and help.</summary>
public sealed class OptionTexts : TextSource
{
    protected override void Write()
    {
        Text(eClientStrings.OptionsTitle, "Options", "Options", "Opciones", "Opções");
        Text(eClientStrings.ActionsMovementsTitle,
            "Actions et déplacements", "Actions and movement", "Acciones y movimiento", "Ações e movimento");
        Text(eClientStrings.MenusTitle, "Menus", "Menus", "Menús", "Menus");
        Text(eClientStrings.MoveUp, "Haut", "Move up", "Arriba", "Para cima");
        Text(eClientStrings.MoveDown, "Bas", "Move down", "Abajo", "Para baixo");
        Text(eClientStrings.MoveLeft, "Gauche", "Move left", "Izquierda", "Esquerda");
        Text(eClientStrings.MoveRight, "Droite", "Move right", "Derecha", "Direita");
        // The digit is typed by hand in each string, as nothing derives it from the id. A sixth
        // spell would need its own id and the digit 6 written four times.
        Text(eClientStrings.Spell1, "Sort 1", "Spell 1", "Hechizo 1", "Feitiço 1");
        Text(eClientStrings.Spell2, "Sort 2", "Spell 2", "Hechizo 2", "Feitiço 2");
        Text(eClientStrings.Spell3, "Sort 3", "Spell 3", "Hechizo 3", "Feitiço 3");
        Text(eClientStrings.Spell4, "Sort 4", "Spell 4", "Hechizo 4", "Feitiço 4");
        Text(eClientStrings.Spell5, "Sort 5", "Spell 5", "Hechizo 5", "Feitiço 5");
        Text(eClientStrings.Item1, "Objet 1", "Item 1", "Objeto 1", "Item 1");
        Text(eClientStrings.Item2, "Objet 2", "Item 2", "Objeto 2", "Item 2");
        Text(eClientStrings.Item3, "Objet 3", "Item 3", "Objeto 3", "Item 3");
        Text(eClientStrings.Item4, "Objet 4", "Item 4", "Objeto 4", "Item 4");
        Text(eClientStrings.Item5, "Objet 5", "Item 5", "Objeto 5", "Item 5");
        Text(eClientStrings.ResetButton, "Réinitialiser", "Reset", "Restablecer", "Redefinir");
        Text(eClientStrings.SaveButton, "Enregistrer", "Save", "Guardar", "Salvar");
        Text(eClientStrings.Sound, "Son", "Sound", "Sonido", "Som");
        Text(eClientStrings.SoundVolume, "Volume", "Volume", "Volumen", "Volume");
        Text(eClientStrings.Key, "Touche", "Key", "Tecla", "Tecla");
        // Tail of a sentence with no leading space, so whoever puts a key name before it must add
        // one: "Tab" then gives "Tab is already assigned." The French and Spanish participles are
        // feminine to agree with Touche and Tecla above.
        Text(eClientStrings.AlreadyAssigned,
            "est déjà attribuée.", "is already assigned.", "ya está asignada.", "já está em uso.");
        Text(eClientStrings.Help, "Aide", "Help", "Ayuda", "Ajuda");
        Text(eClientStrings.ChatKey, "Discussion", "Chat", "Chat", "Chat");
        // Describes a rule that is not set here: the left button picks the control, so it can't
        // also be the new binding. Change the four sentences together with that rule.
        Text(eClientStrings.RebindHint,
            "Cliquez sur une commande, puis appuyez sur sa nouvelle touche ou sur un bouton secondaire de la souris.",
            "Click a control, then press its new key or any mouse button but the left.",
            "Haz clic en un control y pulsa su nueva tecla o un botón del ratón que no sea el izquierdo.",
            "Clique em um controle e aperte a nova tecla ou um botão do mouse que não seja o esquerdo.");
        Text(eClientStrings.ShortCutsTitle, "Raccourcis", "Short cuts", "Atajos", "Atalhos");
        // The place on screen is part of the sentence, so moving the short cuts means rewording it
        // in the four languages.
        Text(eClientStrings.ShortCutsHint,
            "Faites glisser un bouton sur les raccourcis, en bas à droite.",
            "Drag a button onto the short cuts at the bottom right.",
            "Arrastra un botón a los atajos de abajo a la derecha.",
            "Arraste um botão para os atalhos no canto inferior direito.");
        Text(eClientStrings.EmptyShortCut, "Raccourci libre", "Free short cut", "Atajo libre", "Atalho livre");
        Text(eClientStrings.HintMore, "En savoir plus…", "Tell me more…", "Saber más…", "Saber mais…");
        Text(eClientStrings.KeyBackspace, "Retour arrière", "Backspace", "Retroceso", "Backspace");
        // The same word is still passed four times, because a blank is not filled in from another
        // language and would fail the check.
        Text(eClientStrings.KeyTab, "Tab", "Tab", "Tab", "Tab");
        Text(eClientStrings.KeyReturn, "Entrée", "Return", "Intro", "Enter");
        Text(eClientStrings.KeyEscape, "Échap", "Escape", "Esc", "Esc");
        Text(eClientStrings.KeySpace, "Espace", "Space", "Espacio", "Espaço");
        Text(eClientStrings.KeyDelete, "Suppr", "Delete", "Supr", "Del");
        Text(eClientStrings.KeyUpArrow, "Flèche haut", "Up arrow", "Flecha arriba", "Seta para cima");
        Text(eClientStrings.KeyDownArrow, "Flèche bas", "Down arrow", "Flecha abajo", "Seta para baixo");
        Text(eClientStrings.KeyLeftArrow, "Flèche gauche", "Left arrow", "Flecha izquierda", "Seta para a esquerda");
        Text(eClientStrings.KeyRightArrow, "Flèche droite", "Right arrow", "Flecha derecha", "Seta para a direita");
        Text(eClientStrings.KeyLeftShift, "Maj gauche", "Left Shift", "Mayús izq.", "Shift esq.");
        Text(eClientStrings.KeyRightShift, "Maj droite", "Right Shift", "Mayús der.", "Shift dir.");
        Text(eClientStrings.KeyLeftControl, "Ctrl gauche", "Left Ctrl", "Ctrl izq.", "Ctrl esq.");
        Text(eClientStrings.KeyRightControl, "Ctrl droite", "Right Ctrl", "Ctrl der.", "Ctrl dir.");
        Text(eClientStrings.KeyLeftAlt, "Alt gauche", "Left Alt", "Alt izq.", "Alt esq.");
        // Breaks the pattern of Left Alt on purpose of meaning: French, Spanish and Portuguese use
        // the name Alt Gr for this key, and only English names it by its side.
        Text(eClientStrings.KeyRightAlt, "Alt Gr", "Right Alt", "Alt Gr", "Alt Gr");
        Text(eClientStrings.KeyKeypadEnter, "Entrée num", "Num Enter", "Intro num", "Enter num");
        Text(eClientStrings.KeyMouse, "Souris", "Mouse", "Ratón", "Mouse");
    }
}
