using System.Runtime.InteropServices;
using SDL;

namespace Plumora.Tools.Bench;

/// <summary>The fewest calls for a frame: runs of corners joined, and what the window is covered over left out.</summary>
sealed unsafe partial class Floor
{
    /// <summary>Joins the corners to the last step when it draws the same texture the same way, as one call.</summary>
    void ReadGeometry(Step step)
    {
        var count = reader.ReadInt32();
        Grow(ref corners, cornerCount + count);
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(corners.AsSpan(cornerCount, count)));
        var given = reader.ReadInt32();
        var last = steps.Count > 0 ? steps[^1] : default;
        if (last.Kind != Reel.Geometry || (last.Texture, last.Blend, last.Scale) != (step.Texture, step.Blend, step.Scale))
        {
            steps.Add(step with { FirstCorner = cornerCount, Corners = count, FirstIndex = indexCount, Indices = given });
            ReadIndices(given, offset: 0);
        }
        else
        {
            // Once either part has indices, the joined call needs them for every corner.
            if (given > 0 || last.Indices > 0)
            {
                var first = last.Indices > 0 ? last.FirstIndex : indexCount;
                if (last.Indices == 0)
                {
                    AddIndices(0, last.Corners);
                }

                if (given > 0)
                {
                    ReadIndices(given, offset: last.Corners);
                }
                else
                {
                    AddIndices(last.Corners, count);
                }

                last = last with { FirstIndex = first, Indices = indexCount - first };
            }

            steps[^1] = last with { Corners = last.Corners + count };
        }

        cornerCount += count;
    }

    void ReadIndices(int count, int offset)
    {
        Grow(ref indices, indexCount + count);
        var read = indices.AsSpan(indexCount, count);
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(read));
        foreach (ref var index in read)
        {
            index += offset;
        }

        indexCount += count;
    }

    void AddIndices(int from, int count)
    {
        Grow(ref indices, indexCount + count);
        for (var i = 0; i < count; i++)
        {
            indices[indexCount++] = from + i;
        }
    }

    /// <summary>Leaves out what a frame draws in the window before it covers the whole window with an opaque copy.</summary>
    void LeaveCovered()
    {
        var (target, clipped, last) = (0, false, -1);
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            target = step.Kind == Reel.Target ? step.Texture : target;
            clipped = step.Kind == Reel.Clip && target == 0 ? step.Clip is not null : clipped;
            var covers = step is { Kind: Reel.Copy, From: null, To: null, Blend: SDL_BlendMode.SDL_BLENDMODE_NONE };
            last = target == 0 && !clipped && covers ? i : last;
        }

        var kept = 0;
        target = 0;
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            target = step.Kind == Reel.Target ? step.Texture : target;
            if (i >= last || target != 0 || step.Kind is Reel.Target or Reel.Clip)
            {
                steps[kept++] = step;
            }
        }

        steps.RemoveRange(kept, steps.Count - kept);
    }
}
