namespace Brushvale.Maps;

/// <summary>The steps of the map tutorial.</summary>
public enum TutorialStep
{
    Gas = 0,
    ChooseAnimal = 1,
    ProgessBar = 2,
}
