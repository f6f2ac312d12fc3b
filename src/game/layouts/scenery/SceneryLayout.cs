/*
 * Keeps backgrounds and pets under two holders at different depths, and hands both to one
 * PetAnimation, which gets the kitchen and the places hidden, the places in the order of
 * Place.All.
 */
namespace Wobblix;

/// <summary>What lies behind a level: its place, and the pets.</summary>
public static class SceneryLayout
{
    public static void Build(SceneObject screen)
    {
        SceneObject places = screen.Child("Backgrounds", z: LevelDepth.Background);
        SceneObject pets = screen.Child("Pets", z: LevelDepth.Characters);
        pets.Add(new PetAnimation
        {
            Plain = places.Picture("Kitchen", Art.Backgrounds.Kitchen).Hidden(),
            Bgs = [.. Place.All.Select(place => place.Build(places).Hidden())],
            Pet_One = Pets.Bunny(pets, -680, -522),
            Pet_Two = Pets.Chick(pets, -640, -522),
        });
    }
}
