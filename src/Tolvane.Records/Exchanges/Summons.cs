namespace Tolvane.Model;

/// <summary>The summons on offer.</summary>
public sealed class SummonDTO
{
    public string endOfDay = "";
    public List<Summon> gacha_equip = [];
    public List<Summon> gacha_hero = [];
    public MileageResponse mileage = new();
}

/// <summary>One summon on offer; a price of 0 marks a free one, limited by <c>restricted</c>.</summary>
public sealed class Summon
{
    public long uid;
    public int maxRepeat;
    public int bonus;
    public int paymentMethod;
    public long price;
    public int productTag;
    public int restricted;
    public int purchaseCount;
    public float retryDiscount;
    public string title = "";
    public string description = "";
}

/// <summary>The odds of one summon; the client flattens <c>result</c> into <c>probables</c>.</summary>
public sealed class ProbableDTO
{
    public List<ProbableElement> result = [];
    public List<ProbableRate> probables = [];
}

/// <summary>The possible results of one grade.</summary>
public sealed class ProbableElement
{
    public List<ProbableRate> elements = [];
    public int grade;
}

/// <summary>One possible result and its chance in percent.</summary>
public sealed class ProbableRate
{
    public float rate;
    public long uid;
    public int grade;
}

/// <summary>How full the summon mileage bar is.</summary>
public sealed class MileageResponse
{
    public bool is_attendance_available;
    public int max_mileage;
    public int mileage;
    public int mileage_level;
}
