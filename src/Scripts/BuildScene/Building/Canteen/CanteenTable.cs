namespace Quorvale.Scripts;

/// <summary>What the common tables and the VIP table share: chairs that are given out in order.</summary>
public abstract class CanteenTable<TChair> where TChair : CanteenChair, new()
{
    public List<TChair> seatUseDatas = [];
    public Canteen canteen = null!;

    public void Init(Canteen canteen, Seat seat)
    {
        this.canteen = canteen;
        foreach (var chair in seat.gameObjects)
            seatUseDatas.Add(new TChair { SeatObj = chair, bar = Service.NewBar() });
    }

    /// <summary>The number of free chairs.</summary>
    public int GetSurplusNumber()
    {
        int free = 0;
        foreach (var chair in seatUseDatas)
            if (!chair.IsUse) free++;
        return free;
    }

    public TChair? GetSeat(Character character) => seatUseDatas.Find(chair => chair.m_Character == character);

    protected TChair FreeChair() => seatUseDatas.First(chair => !chair.IsUse);

    protected TChair? FindOrComplain(Character character)
    {
        var chair = GetSeat(character);
        if (chair is null) Log.Error($"没找到位置:{character.Node.Name}");
        return chair;
    }
}
