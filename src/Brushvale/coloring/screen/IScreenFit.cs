namespace Brushvale.Coloring.Screen;

/// <summary>The screen's layout as the controller sees it: fitted to the window now, and again whenever the window's size changes.</summary>
public interface IScreenFit
{
    void Fit();
}
