/*
 * Builds the widgets of one skill bar slot and fills the fields that ShowEmpty, ShowSkill, Flash
 * and Update write to, so it has to run before any of them.
 */
namespace Tarvo.Client;

public sealed partial class UISkillbarSlot
{
    protected override Widget Build()
    {
        button = New<SkillButton>().Holding(
                image = Image(),
                cooldownOverlay = Stack(cooldownText = Label(Theme.Overlay with { Size = 20 }).OneLine().Centered())
                    .ClickThrough(),
                cooldownCircle = Image(HudIcons.SlotRim).Filled(FillMode.Clockwise, 0).Floating(),
                m_ImgAnimation = Box(Color.White).With(flash => flash.Alpha = 0),
                m_ArmedMark = Image(Chrome.Highlight).Floating().Margin(-4).Hidden(),
                m_KeyBindText = hotkeyText = Label(Theme.Overlay with { Size = 11 }).OneLine().Max(48).At(Anchor.TopLeft, 2))
            .On(Chrome.Slot).Size(56).Pad(4).Sound(InterfaceSfxType.None).Tip(tooltip = Label(Theme.Small).Rich());
        button.Tagged("SkillbarSlot").Attach(out dragAndDropable).Attach(out InterfaceAudioTrigger sound);
        // The drag component gets the trigger that sits on the same button, so both have to be
        // attached before this line.
        dragAndDropable.m_InterfaceAudioTrigger = sound;
        return button;
    }

    /// <summary>Does not fade when it cannot be used: the icon turns grey, and the key and the cooldown stay legible.</summary>
    private sealed class SkillButton : Button
    {
        /// <summary>
        /// While the button is not interactable this reports Normal, whatever the base class would
        /// return; otherwise the base class decides.
        /// </summary>
        public override ControlState ShownState => Interactable ? base.ShownState : ControlState.Normal;
    }
}
