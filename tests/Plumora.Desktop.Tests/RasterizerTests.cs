/*
 * Paints the shipped SVG pictures and inspects the pixels: that they show something, that their
 * Solid area is opaque, and that a trimmed picture under a mask matches the whole one. A last test
 * asks the system font which characters it covers.
 */
using System.Text;
using Plumora.Desktop.Rasterizing;
using Plumora.Driver;

namespace Plumora.Desktop.Tests;

public class RasterizerTests
{
    [Fact]
    public void EveryShippedPictureCanBePaintedAndShowsSomething() =>
        Assert.All(Content.Names("art", ".svg").AsParallel().Select(name =>
        {
            // The raster is disposed inside the parallel query, so only the name and the verdict
            // leave it.
            using var raster = Artist.Paint(Sprite.Load(name), 0.5f);
            return (name, IsBlank: !raster.Pixels.GetPixelSpan().ContainsAnyExcept((byte)0));
        }), picture => Assert.False(picture.IsBlank));

    [Fact]
    public void WhatAPictureCallsSolidIsOpaqueEvenAPixelBeyondAndAPanelHasIt()
    {
        Assert.All(Content.Names("art", ".svg").AsParallel().Select(name =>
        {
            using var raster = Artist.Paint(Sprite.Load(name), 0.5f);
            var (map, pixels) = (raster.Map, raster.Pixels);
            // Rounds the solid area outwards to whole pixels and adds one more on each side: edges
            // at 10.4 and 20.2 become 9 and 22, and columns 9 to 21 are checked.
            var min = Vector2.Round(raster.Solid.Min * map.Scale + map.Offset, MidpointRounding.ToNegativeInfinity) - Vector2.One;
            var max = Vector2.Round(raster.Solid.Max * map.Scale + map.Offset, MidpointRounding.ToPositiveInfinity) + Vector2.One;
            var seeThrough = raster.Solid.IsEmpty ? 0 : Enumerable.Range((int)min.Y, (int)(max.Y - min.Y))
                .SelectMany(y => Enumerable.Range((int)min.X, (int)(max.X - min.X)).Select(x => (x, y)))
                .Count(pixel => pixels.GetPixel(pixel.x, pixel.y).Alpha < 255);
            return (name, seeThrough);
        }), picture => Assert.Equal(0, picture.seeThrough));

        using var panel = Artist.Paint(Sprite.Load("ui/panel"), 0.5f);
        // An empty Solid passes the check above, so this one makes sure that a real panel reports
        // a large area.
        Assert.InRange(panel.Solid.Width * panel.Solid.Height, 0.5f, 1);
    }

    [Fact]
    public void ATrimmedPictureLandsWhereTheWholeOneWouldAndAMaskCutsIt()
    {
        var sprite = Sprite.Load("icons/undo");
        using var whole = Artist.PaintWhole(sprite, sprite.Size);
        using var game = HeadlessGame.Showing(
            () =>
            {
                var mask = new Node("Mask", new Node("Icon").Docked(Anchor.Left).With(new Image(sprite)));
                mask.Docked(Anchor.Left).Sized(70, sprite.Size.Y).Masks = true;
                return Node.Canvas("Canvas", 0, mask);
            },
            new Machine { StageSize = sprite.Size });
        // A clear background leaves the sprite as the only source of alpha in the picture.
        Camera.ClearColor = Color.Clear;

        var drawn = game.Picture(1);

        // Byte 4 * i + 3 is the alpha of pixel i. Columns 0 to 69 must match the whole painting
        // within 6 of 255, and those right of the mask must be empty.
        Assert.All(Enumerable.Range(0, whole.Width * whole.Height), i => Assert.Equal(
            i % whole.Width < 70 ? whole.GetPixelSpan()[4 * i + 3] : 0, drawn.Pixels[4 * i + 3], tolerance: 6.0));
    }

    [Fact]
    public void CharactersThatTheTypefaceLacksComeFromAnother()
    {
        Assert.All("Aß鳥の새".EnumerateRunes(), character => Assert.True(SystemFont.Shared.Covers(character)));
        // A private-use code point, which shows that Covers does not simply say yes to everything.
        Assert.False(SystemFont.Shared.Covers(new Rune(0x10FFFD)));
    }
}
