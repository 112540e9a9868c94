/*
 * Fits a 1280x720 window into a display's usable area and compares the resulting place, written as
 * text, with the expected one.
 */
namespace Quorvane.Tallycart.Tests;

public sealed class WindowFitTests
{
    /// <summary>The window at 1280x720 with its least of 640x360, on displays of each kind; an empty place means it opens as it is.</summary>
    [Theory]
    [InlineData("0,0,1920,1080", "0,0,0,0", "")]
    [InlineData("0,0,1280,720", "0,0,0,0", "")]
    [InlineData("0,0,800,600", "0,0,0,0", "0,75,800,450")]
    [InlineData("0,0,1024,768", "0,0,0,0", "0,96,1024,576")]
    [InlineData("0,0,800,600", "1,20,1,5", "1,83,798,448")]
    [InlineData("0,0,1280,720", "1,20,1,5", "22,20,1235,694")]
    [InlineData("1920,40,1024,700", "0,0,0,0", "1920,102,1024,576")]
    [InlineData("100,0,1200,2000", "0,0,0,0", "100,662,1200,675")]
    [InlineData("0,0,640,480", "0,0,0,0", "0,60,640,360")]
    [InlineData("0,0,600,300", "0,0,0,0", "-20,-30,640,360")]
    public void A_window_too_big_for_the_display_shrinks_to_the_largest_of_its_shape_that_fits_with_its_frame_centred(
        string usable, string frame, string expected)
    {
        int[] u = Numbers(usable), f = Numbers(frame);
        // For 800x600 with frame 1,20,1,5, the frame leaves 798x575, and the width limits the
        // window to 798x448. Framed, it is 473 high, so 63 of the spare 127 go above it: y = 63 +
        // 20 = 83. The least size wins over fitting, hence the negative corner on 600x300.
        var place = WindowFit.Within(new ScreenRect(u[0], u[1], u[2], u[3]), 1280, 720, 640, 360, new WindowFrame(f[0], f[1], f[2], f[3]));
        Assert.Equal(expected, place is { } p ? $"{p.X},{p.Y},{p.Width},{p.Height}" : "");
    }

    private static int[] Numbers(string list) => list.Split(',').Select(int.Parse).ToArray();
}
