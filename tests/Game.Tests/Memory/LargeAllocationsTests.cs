using System.Runtime.InteropServices;
using Quorvale.Desktop;

namespace Quorvale.Tests;

/// <summary>Large blocks of native memory, such as the graphics library's pictures, and whether freeing them gives them back.</summary>
public sealed class LargeAllocationsTests
{
    /// <summary>Where the C library keeps a block's size, whose second bit says that the block is mapped on its own.</summary>
    private const int SizeBefore = -8;
    private const long MappedBit = 2;

    [Fact]
    public void A_block_as_large_as_a_picture_is_mapped_on_its_own_even_after_a_larger_one_was_freed()
    {
        // Only the C library of Linux takes the setting.
        if (!OperatingSystem.IsLinux()) return;
        Assert.True(LargeAllocations.MapEachOnItsOwn());

        // By default, freeing this would raise the bar for mapping blocks to its own size.
        Free(Allocate(30 << 20));
        foreach (int size in (int[])[LargeAllocations.MappedFrom, 13 << 20, 26 << 20])
        {
            nint block = Allocate(size);
            bool isMapped = (Marshal.ReadInt64(block, SizeBefore) & MappedBit) != 0;
            Free(block);
            Assert.True(isMapped, $"A block of {size >> 20} MB lies in the heap.");
        }
    }

    [Fact]
    public void Small_blocks_freed_between_ones_that_stay_go_back_only_when_their_pages_are_handed_back()
    {
        const int Block = 32 << 10, Blocks = 112;
        if (!OperatingSystem.IsLinux()) return;
        LargeAllocations.MapEachOnItsOwn();

        // As the driver's shader compiler leaves its heap: much freed below a block that is still in use. Less than the
        // smallest block that is mapped on its own, which the free pages would else take in.
        byte[] written = new byte[Block];
        Array.Fill(written, (byte)1);
        var blocks = Enumerable.Range(0, Blocks).Select(_ => Allocate(Block)).ToList();
        blocks.ForEach(block => Marshal.Copy(written, 0, block, Block));
        nint staying = Allocate(Block);
        blocks.ForEach(Free);

        long freed = ResidentBytes();
        bool gaveBack = LargeAllocations.GiveBackFreePages();
        long handedBack = freed - ResidentBytes();
        Free(staying);

        Assert.True(gaveBack);
        Assert.InRange(handedBack, (long)Blocks * Block * 3 / 4, long.MaxValue);
    }

    private static long ResidentBytes() =>
        long.Parse(File.ReadLines("/proc/self/status").First(line => line.StartsWith("VmRSS:")).Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;

    // On Linux these are the C library's own malloc and free.
    private static nint Allocate(int size) => Marshal.AllocHGlobal(size);

    private static void Free(nint block) => Marshal.FreeHGlobal(block);
}
