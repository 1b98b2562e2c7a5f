namespace Swarm3D;

/// <summary>Rotates arrays in place. The arrays are never empty, and a count is never longer than its array.</summary>
public static class ArrayExtensions
{
    /// <summary>The first element goes to the end; every other moves one place toward the front.</summary>
    public static void ShiftLeft<T>(T[] array)
    {
        var first = array[0];
        Array.Copy(array, 1, array, 0, array.Length - 1);
        array[^1] = first;
    }

    public static void ShiftLeft<T>(T[] array, int count)
    {
        if (count <= 0)
            return;

        if (count == 1)
        {
            ShiftLeft(array);
            return;
        }

        var saved = array[..count];
        Array.Copy(array, count, array, 0, array.Length - count);
        saved.CopyTo(array, array.Length - count);
    }

    /// <summary>The last element goes to the front; every other moves one place back.</summary>
    public static void ShiftRight<T>(T[] array)
    {
        var last = array[^1];
        Array.Copy(array, 0, array, 1, array.Length - 1);
        array[0] = last;
    }

    public static void ShiftRight<T>(T[] array, int count)
    {
        if (count <= 0)
            return;

        if (count == 1)
        {
            ShiftRight(array);
            return;
        }

        var saved = array[^count..];
        Array.Copy(array, 0, array, count, array.Length - count);
        saved.CopyTo(array, 0);
    }
}
