/*
 * Tests pictures that are painted early, through Ahead, while a graphics device is set. The
 * painting runs on another thread, so the tests count with interlocked or locked state, hold a
 * painter back with an event, and poll with a ten-second limit instead of expecting results at
 * once. Graphics.Device is static, so each test that sets it puts it back to null in a finally
 * block. PackingDevice plays the device: Pack hands out a Token or null, and its other methods
 * throw, so a test fails if painting ahead leads to them on its thread.
 */
namespace Ostrevin.Engine.Tests.Rendering;

public sealed class PaintingAheadTests : StageTest
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ADeviceGetsWhatItPackedOnceAndAnyoneElseGetsPixels(bool isForDevice, bool devicePacks)
    {
        var device = new PackingDevice(devicePacks);
        var paintings = 0;
        var texture = Texture.Paint(8, 8, canvas =>
        {
            // The painter may run on another thread than the test, hence the interlocked count.
            Interlocked.Increment(ref paintings);
            canvas.Clear(SkiaSharp.SKColors.Red);
        });
        if (isForDevice)
        {
            texture.OnlyForDevice();
        }

        Graphics.Device = device;
        try
        {
            texture.Ahead();
            var packed = texture.TakePacked();
            // Both are needed for a packed result: (true, true) gives a token and two paintings,
            // while (true, false) and (false, true) give null and one.
            var isPacked = isForDevice && devicePacks;
            Assert.Equal(isPacked, packed is not null);
            // Taking hands the token over, so a second call finds nothing, as it also does when
            // nothing was packed.
            Assert.Null(texture.TakePacked());

            // Whoever asks for pixels still gets them: painted again if the device has taken the first ones packed.
            Assert.Equal(SkiaSharp.SKColors.Red, Pixel(texture));
            Assert.Equal(isPacked ? 2 : 1, paintings);
            // A token that was taken belongs to the taker, so the texture must not have disposed
            // it. With a device that packs nothing the bag is empty and this holds trivially.
            Assert.All(device.Packs, token => Assert.False(token.IsDisposed));
        }
        finally
        {
            Graphics.Device = null;
        }
    }

    [Fact]
    public void WhatWasPackedForAPictureDisposedBeforeItWasDrawnIsFreed()
    {
        var device = new PackingDevice(packs: true);
        var texture = Texture.Paint(8, 8, canvas => canvas.Clear(SkiaSharp.SKColors.Blue)).OnlyForDevice();
        Graphics.Device = device;
        try
        {
            texture.Ahead();
            // The token has to exist before the texture is disposed, or the test would not reach
            // the case of something packed and never taken.
            Assert.True(SpinWait.SpinUntil(() => !device.Packs.IsEmpty, TimeSpan.FromSeconds(10)));
            texture.Dispose();
            // Single also checks that the picture was packed exactly once, as it throws for any
            // other count.
            Assert.True(SpinWait.SpinUntil(() => device.Packs.Single().IsDisposed, TimeSpan.FromSeconds(10)));
        }
        finally
        {
            Graphics.Device = null;
        }
    }

    /// <summary>
    /// One paints at a time; one needed while another is busy is painted by whoever needs it, and one thrown away before its turn is
    /// never painted.
    /// </summary>
    [Fact]
    public void OnePaintsAtATimeAndNobodyWaitsForOneStillQueued()
    {
        using var held = new ManualResetEventSlim();
        var busy = 0;
        // The list fixes the two textures; a lazy query would make new ones each time it was
        // walked, and Ahead and Image below must meet the same ones.
        var slow = Enumerable.Range(0, 2).Select(_ => Texture.Paint(4, 4, _ =>
        {
            Interlocked.Increment(ref busy);
            held.Wait();
        })).ToList();
        var paintedBy = new List<int>();
        Texture Counted() => Texture.Paint(4, 4, _ =>
        {
            lock (paintedBy)
            {
                paintedBy.Add(Environment.CurrentManagedThreadId);
            }
        });
        (var needed, var thrownAway) = (Counted(), Counted());
        Graphics.Device = new PackingDevice(packs: false);
        try
        {
            slow.ForEach(texture => texture.Ahead());
            Assert.True(SpinWait.SpinUntil(() => busy == 1, TimeSpan.FromSeconds(10)));
            // Gives the second slow picture time to start if it could; without the pause the next
            // check might pass merely by being early.
            Thread.Sleep(50);
            Assert.Equal(1, Volatile.Read(ref busy));
            needed.Ahead();
            thrownAway.Ahead();
            thrownAway.Dispose();

            // The painter is still stuck on the event, so this returns only if the picture is
            // painted right here, which the recorded thread id confirms.
            _ = needed.Image;
            Assert.Equal([Environment.CurrentManagedThreadId], paintedBy);

            held.Set();
            slow.ForEach(texture => _ = texture.Image);
            // Still one entry after both slow pictures are done: the needed one was not painted
            // again, and the disposed one was not painted at all.
            Assert.Single(paintedBy);
        }
        finally
        {
            // Setting the event twice does no harm, and if a check fails before the first Set,
            // this is what frees the blocked painter.
            held.Set();
            Graphics.Device = null;
        }
    }

    /// <summary>
    /// A piece that other pictures are painted from lets go of its pixels when freed memory is handed back and is painted again when
    /// asked for, unless a picture is being painted ahead then, which might be reading it.
    /// </summary>
    [Fact]
    public void APieceLetGoBetweenUsesIsPaintedAgainWhenNextAskedForButNotWhileOthersPaint()
    {
        (var pieces, var kept) = (0, 0);
        var piece = Texture.Paint(4, 4, canvas =>
        {
            pieces++;
            canvas.Clear(SkiaSharp.SKColors.Green);
        }).LetGoBetweenUses();
        var other = Texture.Paint(4, 4, _ => kept++);
        // Both are painted here, before the slow picture starts, so each count stands at 1.
        _ = (piece.Image, other.Image);

        using var held = new ManualResetEventSlim();
        var isBusy = false;
        var slow = Texture.Paint(4, 4, _ =>
        {
            Volatile.Write(ref isBusy, true);
            held.Wait();
        });
        Graphics.Device = new PackingDevice(packs: false);
        try
        {
            slow.Ahead();
            Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref isBusy), TimeSpan.FromSeconds(10)));
            Host.ReturnFreedMemory();
            _ = piece.Image;
            Assert.Equal(1, pieces);

            held.Set();
            _ = slow.Image;
            // The painter may still count as busy just after its picture is ready, so a round can
            // leave the count at 1 and is tried again. The first round that does let go makes
            // Pixel paint the piece anew, which brings the count to 2 and ends the wait.
            Assert.True(SpinWait.SpinUntil(() =>
            {
                Host.ReturnFreedMemory();
                return Pixel(piece) == SkiaSharp.SKColors.Green && pieces == 2;
            }, TimeSpan.FromSeconds(10)));
            _ = other.Image;
            Assert.Equal(1, kept);
        }
        finally
        {
            held.Set();
            Graphics.Device = null;
        }
    }

    [Fact]
    public void OnlyAPaintedPictureCanBeLetGoBetweenUses()
    {
        // A texture made from a finished image has no painter to call again, so letting go of its
        // pixels is refused.
        using var image = SkiaSharp.SKImage.Create(Texture.Layout(2, 2));
        Assert.Throws<InvalidOperationException>(() => Texture.From(image).LetGoBetweenUses());
    }

    /// <summary>
    /// Asks for the texture's image, and so may cause a painting. The place read, (3, 3), lies
    /// inside the smallest pictures passed in, which are 4 by 4.
    /// </summary>
    static SkiaSharp.SKColor Pixel(Texture texture)
    {
        using var bitmap = SkiaSharp.SKBitmap.FromImage(texture.Image);
        return bitmap.GetPixel(3, 3);
    }

    internal sealed class Token : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }

    internal sealed class PackingDevice(bool packs) : IGraphicsDevice
    {
        /// <summary>
        /// Filled by whichever thread packs while the test polls it, hence a concurrent collection.
        /// </summary>
        public System.Collections.Concurrent.ConcurrentBag<Token> Packs { get; } = [];

        /// <summary>
        /// Null means that nothing was packed, and the painted pixels then go on serving whoever
        /// asks for the image.
        /// </summary>
        public IDisposable? Pack(Texture texture, SkiaSharp.SKImage painted)
        {
            if (!packs)
            {
                return null;
            }

            var token = new Token();
            Packs.Add(token);
            return token;
        }

        public void Prepare(Texture texture) => throw new NotSupportedException();

        public void Render(Camera camera, RenderTexture target) => throw new NotSupportedException();

        public void Blit(Texture source, RenderTexture destination, Material material, int pass) => throw new NotSupportedException();

        public void Clear(RenderTexture target, Color color) => throw new NotSupportedException();

        public SkiaSharp.SKImage Read(RenderTexture texture) => throw new NotSupportedException();

        public SkiaSharp.SKImage Capture() => throw new NotSupportedException();
    }
}
