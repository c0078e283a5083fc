using Brushvale.Platform.Hosting;

namespace Brushvale.UI;

/// <summary>
/// Registers the popups' sprites and templates with the engine's resources at start-up. Each
/// template builds a popup hidden; its class opens it.
/// </summary>
public static class PopupTemplates
{
    public static void Register(Engine engine)
    {
        PopupArt.Register(engine.Resources, engine.Storage.ContentCache);
        engine.Resources.RegisterTemplate(PopupParent.TemplatePath, PopupParentTemplate.Build);
        engine.Resources.RegisterTemplate(PopupParentalGate.TemplatePath, PopupParentalGateTemplate.Build);
        engine.Resources.RegisterTemplate(PopupYesNo.TemplatePath, PopupYesNoTemplate.Build);
        engine.Resources.RegisterTemplate(PopupTip.TemplatePath, PopupTipTemplate.Build);
    }
}
