namespace Threescore.Life.CrimeProperty;

public sealed partial class HouseHandler
{
    /// <summary>A property on the market or in a person's hands.</summary>
    public sealed record House
    {
        public string name { get; init; } = "";

        public IReadOnlyList<Person> occupants { get; init; } = [];

        public string propertyType { get; init; } = "";

        /// <summary>The monthly running cost.</summary>
        public int bills { get; init; }

        public Mortgage mortgage { get; init; } = new();

        public bool houseInsurance { get; init; }

        public int numberOfBedrooms { get; init; }

        public int numberOfBathrooms { get; init; }

        public bool parking { get; init; }

        public bool garden { get; init; }

        public int value { get; init; }

        public int boughtForPrice { get; init; }

        public string taxBand { get; init; } = "";

        public int annualTax { get; init; }

        public bool livingIn { get; init; }

        /// <summary>Bought outright or paid off; false while a mortgage runs.</summary>
        public bool owned { get; init; }

        /// <summary>The type as a sentence has it.</summary>
        public string Kind => propertyType.ToLowerInvariant();

        public int MinimumDeposit => value / 10;

        public bool IsMortgaged => mortgage.repaymentTerm != 0;

        /// <summary>What a sale would leave once the lender has been paid.</summary>
        public int Equity => IsMortgaged ? value - mortgage.mortgageLeft : value;

        /// <summary>Worth no more than is owed on it, and so not to be sold.</summary>
        public bool IsUnderwater => IsMortgaged && Equity < 1;
    }
}
