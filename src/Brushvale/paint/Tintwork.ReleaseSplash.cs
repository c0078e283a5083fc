namespace Brushvale.Paint;

// The coloured splash where a stroke ends.
public sealed partial class Tintwork
{
    private void SpawnReleaseSplash()
    {
    }
}
