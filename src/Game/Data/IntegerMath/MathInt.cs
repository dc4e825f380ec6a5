namespace IntegerMath;

/// <summary>32-bit integer maths. Products wrap.</summary>
public static class MathInt
{
    public static int Pow(int x, int pow)
    {
        var result = 1;
        for (var bits = (uint)pow; bits != 0; bits >>= 1)
        {
            if ((bits & 1) == 1)
                result *= x;
            x *= x;
        }

        return result;
    }

    /// <summary>The floor of the square root, by Newton's iteration.</summary>
    public static int Sqrt(int num)
    {
        if (num == 0)
            return 0;

        var root = num / 2 + 1;
        for (var next = Improve(root); next < root; next = Improve(root))
            root = next;
        return root;

        int Improve(int guess) => (num / guess + guess) / 2;
    }

    /// <summary>Blends with <paramref name="amount"/> in 1024ths.</summary>
    public static int Lerp1024(int from, int to, int amount) => (to * amount + (1024 - amount) * from) >> 10;
}
