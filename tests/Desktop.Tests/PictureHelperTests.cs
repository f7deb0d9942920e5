namespace Crollan.Desktop.Tests;

/// <summary>The picture helper process: it draws into the store what the game would have drawn itself.</summary>
public sealed unsafe class PictureHelperTests : IDisposable
{
    private readonly string _folder = GameProcess.TempFolder("helper");
    private readonly List<string> _reports = new();

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); } catch (IOException) { }
    }

    private PictureHelper Helper() => new(new PictureStore(Path.Combine(_folder, "cache"), _reports.Add), _reports.Add, ("dotnet", new[] { GameProcess.Program }));

    private string Svg(string name, string text)
    {
        var file = Path.Combine(_folder, name + ".svg");
        File.WriteAllText(file, text);
        return file;
    }

    [Fact]
    public void The_helper_draws_the_same_pixels_as_the_game_and_fits_a_picture_into_its_box()
    {
        var file = Svg("moon", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"200\" height=\"100\"><rect width=\"200\" height=\"100\" fill=\"#102030\"/>"
            + "<circle cx=\"60\" cy=\"50\" r=\"30\" fill=\"#e8d9b4\" fill-opacity=\"0.7\"/></svg>");
        using (var helper = Helper())
        {
            Assert.True(helper.Draw(file, 90, 30, fit: false));
            Assert.True(helper.Draw(file, 90, 90, fit: true)); // 200x100 inside 90x90: 90x45
        }
        var store = new PictureStore(Path.Combine(_folder, "cache"), _reports.Add);
        Assert.Equal((200f, 100f), store.ReadSize(file));
        Assert.True(store.Has(file, 90, 45));

        var kept = new byte[90 * 30 * 4];
        var own = new byte[90 * 30 * 4];
        fixed (byte* k = kept) Assert.True(store.TryRead(file, 90, 30, (IntPtr)k));
        using (var source = PictureSource.Load(file))
            fixed (byte* o = own) PictureRasteriser.Rasterise(source, 90, 30, (IntPtr)o, 1);
        Assert.Equal(own, kept);
        Assert.Empty(_reports);
    }

    [Fact]
    public void A_picture_that_cannot_be_read_is_reported_by_name_and_the_helper_goes_on()
    {
        var broken = Svg("broken", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\"");
        var good = Svg("good", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><rect width=\"10\" height=\"10\"/></svg>");
        using var helper = Helper();
        var e = Assert.Throws<InvalidDataException>(() => helper.Draw(broken, 10, 10, fit: false));
        Assert.Contains("broken.svg", e.Message);
        Assert.True(helper.Draw(good, 10, 10, fit: false));
        Assert.True(helper.Usable);
    }

    [Fact]
    public void A_helper_that_cannot_start_leaves_the_drawing_to_the_game()
    {
        var good = Svg("good", "<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"10\" height=\"10\"><rect width=\"10\" height=\"10\"/></svg>");
        using var helper = new PictureHelper(new PictureStore(Path.Combine(_folder, "cache"), _reports.Add), _reports.Add, ("/nonexistent/helper", Array.Empty<string>()));
        for (int i = 0; i < 3; i++) Assert.False(helper.Draw(good, 10, 10, fit: false));
        Assert.False(helper.Usable);
        Assert.Single(_reports);
    }
}
