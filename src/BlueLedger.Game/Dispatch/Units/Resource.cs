using System.Xml.Serialization;

namespace BlueLedger.Game.Dispatch.Units;

/// <summary>A unit that can be sent to a call: where it is on the road, and what it is worth there.</summary>
public abstract class Resource
{
    /// <summary>Above zero, so that a unit counts as out from the moment it is sent.</summary>
    private const float JustLeft = 0.01f;

    private float travelTimer;

    public abstract ResourceTypes Type { get; }

    /// <summary>How far from the station the unit is: 0 at home, 1 on site.</summary>
    public virtual float TravelTimer => travelTimer;

    /// <summary>How much of the round trip is behind it: 0 at home, 1 on site, nearly 2 when almost back.</summary>
    [XmlIgnore]
    public float TotalTravelTime { get; private set; }

    [XmlIgnore]
    public bool IsGoingBack { get; private set; }

    /// <summary>It is kept on site for the rest of the day.</summary>
    [XmlIgnore]
    public bool IsStayingOnCall { get; private set; }

    /// <summary>The call that keeps it busy, until it is home again.</summary>
    [XmlIgnore]
    public Assignment? Call { get; private set; }

    /// <summary>It joined its call as a reinforcement.</summary>
    [XmlIgnore]
    public bool IsBackup { get; private set; }

    /// <summary>Its card has to leave the strip.</summary>
    public virtual bool ShouldBeRemoved => false;

    public virtual float GetAdditiveJP(Assignment call) => 0;

    public virtual float GetMultiplicativeJP(Assignment call) => 1;

    public virtual void SendToCall(Assignment call)
    {
        Call = call;
        travelTimer = JustLeft;
        IsGoingBack = IsBackup = false;
    }

    public virtual void OnArrivedAtCall()
    {
    }

    public virtual void Update(float deltaTime)
    {
        if (Call is null)
        {
            return;
        }

        if (IsGoingBack)
        {
            DriveHome(deltaTime / Call.TravelDuration);
        }
        else
        {
            travelTimer = Call.TravelTimer / Call.TravelDuration;
            TotalTravelTime = TravelTimer;
        }
    }

    public void GoBack()
    {
        if (!IsStayingOnCall)
        {
            IsGoingBack = true;
            travelTimer = TotalTravelTime = 1;
        }
    }

    public void GoBackInstantly()
    {
        IsStayingOnCall = false;
        BecomeFree();
    }

    public void Stay()
    {
        IsGoingBack = false;
        IsStayingOnCall = true;
        travelTimer = TotalTravelTime = 1;
    }

    public void ArrivedAsReinforcement(Assignment call)
    {
        Call = call;
        travelTimer = 1;
        IsGoingBack = false;
        IsBackup = true;
    }

    private void DriveHome(float share)
    {
        TotalTravelTime = 2 - TravelTimer;
        travelTimer = TravelTimer - share;
        if (TravelTimer <= 0)
        {
            BecomeFree();
            MapSoundManager.OnCopsArrived();
        }
    }

    private void BecomeFree()
    {
        Call = null;
        IsGoingBack = false;
        travelTimer = TotalTravelTime = 0;
    }
}
