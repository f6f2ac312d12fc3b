/*
 * Checks how UIResolutionSet adapts a position and a listed object's scale to the shape of the
 * camera's viewport.
 */
namespace Wobblix.Tests;

public class ScreenAdapterTests
{
    /// <summary>
    /// 900 by 1600 has the 9:16 shape of the design, so the scale stays 2. For 750 by 1000 the
    /// multiplier is 0.75 / 0.562, about 1.334, which turns 10 into 13.34 and the scale into 2 *
    /// (1.334 - 0.5), about 1.67.
    /// </summary>
    [Theory]
    [InlineData(900, 1600, 1, 2)]
    [InlineData(750, 1000, 0.75f / 0.562f, 2 * ((0.75f / 0.562f) - 0.5f))]
    public void Listed_axes_follow_the_camera_unless_it_has_the_shape_of_the_design(
        float width, float height, float multiplier, float adapted)
    {
        SceneObject listed = null!;
        Sandbox.Launch(root =>
        {
            listed = root.Child("Listed").Scaled(2);
            root.Add(new UIResolutionSet
            {
                UICamera = root.Child("Other").Add(new Camera { HalfHeight = 5, Viewport = new Box(0, 0, width, height) }),
                DefaultRes = new Vector2(9, 16),
                UIObjects = [new ObjectCustom(listed, TransformProperty.SCALE, Direction.XY, 0.5f)],
            });
        });

        Assert.Equal(10 * multiplier, UIResolutionSet.newPosX(10), 0.001f);
        Assert.True(Vector3.Distance(new Vector3(adapted, adapted, 1), listed.Scale) < 0.001f);
    }
}
