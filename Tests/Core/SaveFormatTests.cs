/*
 * Pins the save file's exact bytes, so that a change to the names, order or number format of the
 * saved data can't slip in unnoticed. The test builds a GameData, saves it, loads that file and
 * saves it again, then compares both files with Expected. It does so under three cultures, as the
 * format must depend on none.
 */
using System.Globalization;

namespace Quorvane.Tallycart.Tests;

public sealed class SaveFormatTests
{
    /// <summary>
    /// OFFSET is replaced in the test by the local time zone's offset. IsEmpty, PaymentAmount and
    /// NextPaymentDay are not set there but are written all the same: 100 plus 10 percent, over 4
    /// payments, is 27.50.
    /// </summary>
    private const string Expected = """
        {
          "StoreName": "99 Problems, All Customers",
          "NameColor": "#FFFFFF",
          "PlayerMoney": 2000.0,
          "CurrentLevel": 1,
          "CurrentExperience": 0,
          "SavedFurnitures": [
            {
              "FurnitureID": 4,
              "Name": "Kühl",
              "Location": {
                "X": 1.5,
                "Y": 0.0,
                "Z": -0.1
              },
              "Orientation": {
                "X": 0.0,
                "Y": 0.0,
                "Z": 0.0,
                "W": 1.0
              },
              "LastMoved": {
                "X": 0.0,
                "Y": 0.0,
                "Z": 0.0
              },
              "SavedShelves": [
                {
                  "ProductID": 7,
                  "AssignedProductID": 0,
                  "Quantity": 0,
                  "IsEmpty": true
                }
              ],
              "SavedRacks": []
            }
          ],
          "SavedBoxes": [],
          "SavedFurnitureBoxes": [],
          "CustomPrices": [
            {
              "ProductId": 1,
              "PriceInCents": 199
            }
          ],
          "PendingOrdersValue": 12.50,
          "UnpaidProductsValue": 0.0,
          "LicensedProducts": [],
          "OwnedLicenses": [],
          "ExpansionLevel": 0,
          "IsWarehouseUnlocked": false,
          "TotalDays": 1,
          "TotalMinutes": 0,
          "CurrentSummary": {
            "TotalCustomers": 0,
            "PreviousBalance": 2000.0,
            "TotalRevenues": 0.0,
            "TotalSpending": 0.0
          },
          "CurrentMission": {
            "MissionID": 1,
            "Progress": 0,
            "IsComplete": false
          },
          "HiredEmployees": [
            {
              "Type": 1,
              "PointIndex": 3
            }
          ],
          "LastSaved": "2024-03-05T07:08:09.12OFFSET",
          "TotalPlaytime": "1.02:00:00.5000000",
          "Bills": [],
          "Loans": [
            {
              "DisplayName": null,
              "Principal": 100.0,
              "InterestRate": 0.1,
              "TotalPayments": 4,
              "PaymentInterval": 1,
              "PaymentsMade": 0,
              "StartDay": 2,
              "LatePayment": 0.0,
              "IsCompleted": false,
              "PaymentAmount": 27.50,
              "NextPaymentDay": 2
            }
          ],
          "SavedCleanables": []
        }
        """;

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void The_file_is_the_same_to_the_byte_in_any_culture_and_after_a_round_trip(string culture)
    {
        using var engine = new TestEngine();
        Resources.Add("GameConfig", new GameConfig());
        // German writes a decimal comma and Saudi Arabic uses another calendar, so a number or
        // date formatted with the current culture would differ.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        // The 120 milliseconds come out as .12 and the half second of playtime as .5000000.
        // Initialize and SaveData have to leave both values as they are.
        var data = new GameData { LastSaved = new DateTime(2024, 3, 5, 7, 8, 9, 120, DateTimeKind.Local), TotalPlaytime = new TimeSpan(1, 2, 0, 0, 500) };
        data.Initialize();
        // Comes out as 12.50, since a decimal keeps its trailing zero; the second save shows that
        // loading keeps it as well.
        data.PendingOrdersValue = 12.50m;
        data.SavedFurnitures.Add(new FurnitureData
        {
            FurnitureID = 4,
            Name = "Kühl",
            Location = new Location(new Vector3(1.5f, 0, -0.1f)),
            Orientation = new Orientation(Quaternion.Identity),
            SavedShelves = [new ShelfData(7, 0, 0)],
            SavedRacks = [],
        });
        data.CustomPrices.Add(new CustomPrice { ProductId = 1, PriceInCents = 199 });
        data.HiredEmployees.Add(new EmployeeData { Type = EmployeeType.Janitor, PointIndex = 3 });
        data.Loans.Add(new Loan { Principal = 100.0m, InterestRate = 0.1m, TotalPayments = 4, StartDay = 2 });

        SaveSystem.SaveData(data, "First");
        // Goes by way of a load, so a value set above that is written but not read back makes
        // Second differ.
        SaveSystem.SaveData(SaveSystem.LoadData<GameData>("First"), "Second");

        // GetBytes adds no byte order mark, so the file must have none either, and the ü has to
        // stand unescaped.
        byte[] expected = System.Text.Encoding.UTF8.GetBytes(Expected.Replace("OFFSET", data.LastSaved.ToString("zzz", CultureInfo.InvariantCulture)));
        Assert.Equal(expected, File.ReadAllBytes(DataFolder.PathOf("First.json")));
        Assert.Equal(expected, File.ReadAllBytes(DataFolder.PathOf("Second.json")));
    }
}
