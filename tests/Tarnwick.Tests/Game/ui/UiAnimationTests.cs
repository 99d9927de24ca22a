/*
 * Samples a bar's eased fill and an image's pop-in at chosen moments, to check the course of each
 * animation as well as its end.
 */
namespace Tarnwick.Tests;

public sealed class UiAnimationTests : UiFixture
{
    [Fact]
    public void An_eased_fill_is_nearly_there_half_way_and_gives_way_to_a_newer_one()
    {
        var image = Page.Add(At.Fill(), new Image { Fill = 0 });
        var slider = Page.Add(new CoreSlider { m_Fill = image });

        slider.SetValueLerp(1, 1);
        Test.Seconds(0.5f);
        Assert.InRange(image.Fill, 0.99f, 0.99999f);
        // Given while the first fill still has half a second to run. The long wait after it would
        // reveal an older fill that went on writing.
        slider.SetValueLerp(0.25f, 0);
        Test.Seconds(1);

        Assert.Equal(0.25f, image.Fill);
    }

    [Fact]
    public void An_image_pops_in_after_a_second_and_never_beyond_its_size()
    {
        var image = Page.Add(At.Fill(), new Image()).Node.Hidden();
        Page.Add(
                new TestImageAnimator
                {
                    m_Image = image.Get<Image>(),
                    m_ScaleCurve = Curve.Overshoot,
                    m_RotationCurve = Curve.Linear,
                }
            )
            .StartAnimation();

        Test.Seconds(0.9f);
        // The image is already active but has no size until the first second is over.
        Assert.Equal((true, 0), (image.Active, image.LocalScale.X));
        Test.Seconds(0.7f);
        Assert.Equal(1, image.LocalScale.X);
        // At 1.6 seconds the turn is 0.6 done, about 215 degrees. At 60 frames a second one frame
        // turns it by about 6, so the tolerance allows for one frame.
        Assert.Equal(0.6f * 359, image.LocalEuler.Z, tolerance: 7);
        Test.Seconds(0.5f);
        Assert.Equal(Quaternion.Identity, image.LocalRotation);
    }
}
