// Renders SVG pictures to PNG with the same rasteriser the game uses, so that artists can look
// at what the player will see. Usage: SvgPreview OUT.png WIDTH HEIGHT file.svg [file.svg ...]
// Several files are laid out side by side in a grid on a dark checkered sheet (icons, panels).
// With --sizes, one picture is written at each square size as it is, on nothing (the game's icon
// for the packages): SvgPreview --sizes OUT_DIR file.svg SIZE [SIZE ...] writes OUT_DIR/SIZE.png.
// With --time, each picture is read and drawn HEIGHT pixels high on one core, as a first visit does,
// and the middle of seven runs is printed: SvgPreview --time HEIGHT file.svg [file.svg ...].
using SkiaSharp;
using Svg.Skia;

if (args is ["--sizes", var folder, var source, .. var sizes] && sizes.Length > 0)
    return WriteSizes(folder, source, sizes.Select(s => int.Parse(s, System.Globalization.CultureInfo.InvariantCulture)).ToArray());
if (args is ["--time", var tall, .. var timed] && timed.Length > 0)
    return Time(int.Parse(tall, System.Globalization.CultureInfo.InvariantCulture), timed);
if (args.Length < 4)
{
    Console.Error.WriteLine("usage: SvgPreview OUT.png WIDTH HEIGHT file.svg [file.svg ...]\n       SvgPreview --sizes OUT_DIR file.svg SIZE [SIZE ...]");
    return 2;
}
string output = args[0];
var invariant = System.Globalization.CultureInfo.InvariantCulture;
int cellW = int.Parse(args[1], invariant), cellH = int.Parse(args[2], invariant);
var files = args.Skip(3).ToArray();
int cols = (int)Math.Ceiling(Math.Sqrt(files.Length));
int rows = (int)Math.Ceiling(files.Length / (double)cols);
using var bitmap = new SKBitmap(new SKImageInfo(cols * cellW, rows * cellH, SKColorType.Rgba8888, SKAlphaType.Premul));
using var canvas = new SKCanvas(bitmap);
canvas.Clear(new SKColor(40, 40, 44));
using (var check = new SKPaint { Color = new SKColor(56, 56, 62) })
    for (int y = 0; y < bitmap.Height; y += 16)
        for (int x = (y / 16 % 2) * 16; x < bitmap.Width; x += 32)
            canvas.DrawRect(x, y, 16, 16, check);
int failures = 0;
for (int i = 0; i < files.Length; i++)
{
    using var svg = new SKSvg();
    var picture = svg.Load(files[i]);
    if (picture is null) { Console.Error.WriteLine($"{files[i]}: could not be read as SVG"); failures++; continue; }
    var bounds = picture.CullRect;
    canvas.Save();
    canvas.Translate(i % cols * cellW, i / cols * cellH);
    canvas.ClipRect(new SKRect(0, 0, cellW, cellH));
    canvas.Scale(cellW / bounds.Width, cellH / bounds.Height);
    canvas.Translate(-bounds.Left, -bounds.Top);
    canvas.DrawPicture(picture);
    canvas.Restore();
}
using var image = SKImage.FromBitmap(bitmap);
using var data = image.Encode(SKEncodedImageFormat.Png, 100);
using (var stream = File.Create(output)) data.SaveTo(stream);
Console.WriteLine($"wrote {output} ({bitmap.Width}x{bitmap.Height}, {files.Length} pictures)");
return failures == 0 ? 0 : 1;

static int WriteSizes(string folder, string file, int[] sizes)
{
    using var svg = new SKSvg();
    var picture = svg.Load(file);
    if (picture is null) { Console.Error.WriteLine($"{file}: could not be read as SVG"); return 1; }
    Directory.CreateDirectory(folder);
    var bounds = picture.CullRect;
    foreach (int size in sizes)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(size / bounds.Width, size / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
        }
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(Path.Combine(folder, $"{size}.png"));
        data.SaveTo(stream);
    }
    Console.WriteLine($"wrote {sizes.Length} sizes of {file} under {folder}");
    return 0;
}

static int Time(int height, string[] files)
{
    using (var warm = new SKSvg()) warm.FromSvg("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"4\" height=\"4\"/>");
    double total = 0;
    foreach (var file in files)
    {
        var runs = new List<double>();
        for (int i = 0; i < 7; i++)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            using var svg = new SKSvg();
            var picture = svg.Load(file);
            if (picture is null) { Console.Error.WriteLine($"{file}: could not be read as SVG"); return 1; }
            var bounds = picture.CullRect;
            int width = Math.Max(1, (int)Math.Round(height * bounds.Width / bounds.Height));
            using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Scale(width / bounds.Width, height / bounds.Height);
                canvas.Translate(-bounds.Left, -bounds.Top);
                canvas.DrawPicture(picture);
            }
            runs.Add(clock.Elapsed.TotalMilliseconds);
        }
        runs.Sort();
        total += runs[3];
        Console.WriteLine($"{runs[3],8:0.00} ms  {file}");
    }
    Console.WriteLine($"{total,8:0.00} ms  in all ({files.Length} pictures, {height} px high)");
    return 0;
}
