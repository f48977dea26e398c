/*
 * Holds the enemies' names as two long comma-separated strings, one for each gender.
 * FirstNamesGiver picks a string by gender, or either one when the gender is undefined, then
 * splits it at the commas and draws an entry. Spaces around a name are trimmed after the draw, and
 * full stops turn into spaces, so neither can be part of how a name begins or ends. The strings
 * never pass through the language files, which is why a change here shows in all languages.
 */
namespace Corvane.Texts.Names;

/// <summary>The names of enemies, the same in every language. A name that is listed twice comes up more often.</summary>
public static class EnemyNames
{
    /// <summary>
    /// Each piece but the last must end with a comma, or two names run together: "Odo" followed by
    /// "Piers" would become the single name "OdoPiers". Repeats add weight, as Darian, listed three
    /// times, fills three entries where Alaric fills one. Removing a repeat therefore changes how
    /// often a name is drawn. Once a name has been given, all its entries are passed over alike
    /// while it is remembered, since the check compares the text and not the position.
    /// </summary>
    public const string Male =
        "Alaric, Bertram, Dagobert, Ferdinand, Hildebrand, Isambard, Jocelyn, Konrad, Leofric, Magnus, Odo, "
        + "Piers, Sigfried, Theobald, Ulric, Vortigern, Wymond, Xander, Ywain, Zephyrus, Aelfric, Baldwin, "
        + "Caradoc, Darian, Eadgar, Fabian, Gawan, Herbert, Ivo, Jareth, Kael, Lysander, Niall, Orson, Percival, "
        + "Quirin, Roderick, Siegfried, Tristan, Uther, Agilbert, Baldwin, Caspian, Drogan, Edric, Fulbert, "
        + "Gaheris, Ivar, Joachim, Kain, Lambert, Malachi, Norbert, Oswald, Quirinus, Rainer, Siricius, Theodoric, "
        + "Ugo, Valerian, Waleran, Xerxes, Yannick, Zoltan, Aric, Branimir, Cuthbert, Fulk, Godfrey, Ithel, Jozef, "
        + "Kestrel, Mordecai, Noam, Odilon, Pentecost, Quintus, Rupert, Seraphim, Urien, Vencel, Waldemar, "
        + "Yevgeny, Zared, Aldous, Diggory, Ewan, Falkner, Gerold, Hartwin, Inigo, Jorund, Kermit, Marcellus, "
        + "Norwin, Orville, Palamedes, Quirinus, Reginald, Sigmund, Tancred, Vilius, Waldron, Xylon, Ynyr, "
        + "Zbigniew, Aloysius, Bedivere, Cormac, Denzel, Fabius, Galahad, Hectorius, Ivor, Jarek, Kynaston, Lando, "
        + "Mordred, Nevan, Osric, Quester, Ragnar, Swithin, Thorne, Ulfred, Vortimer, Waldo, Xerius, Ymir, Zared, "
        + "Ailmar, Baelor, Darian, Eadric, Gildas, Hrothgar, Ives, Judoc, Kellen, Leofwin, Maddox, Naoise, Osmund, "
        + "Paladin, Quinten, Radulf, Soren, Theodoricus, Uriah, Vesper, Wolfram, Xander, Yestin, Zephyrinus, "
        + "Albrecht, Barrington, Corwin, Darian, Emrys, Fulco, Gervais, Harald, Iban, Jarell, Keldrick, Lucian, "
        + "Mortimer, Nereus, Othniel, Peregrine, Quintus, Raimund, Torsten, Ulfrik, Valdemar, Wymond, Ximon, Zanobi";

    /// <summary>
    /// Keep the list well above the 20 names that FirstNamesGiver remembers, or its redraws would
    /// often run out and give a recent name again. A comma after the last name would add an empty
    /// entry, which costs a redraw whenever it comes up.
    /// </summary>
    public const string Female =
        "Adelind, Aelfwynn, Ailith, Alarice, Albreda, Althea, Amabilia, Amaryllis, Anora, Ardena, Arietta, "
        + "Aubrey, Averil, Beatrix, Belphoebe, Berengaria, Bernadette, Blanche, Brienne, Calantha, Calliope, "
        + "Carina, Celandine, Ceridwen, Christobel, Clarimond, Cordelia, Coretta, Cyneburga, Danika, Daria, "
        + "Deirdre, Desiderata, Dulcia, Eadgyth, Eilonwy, Elfrida, Elspeth, Ermengarde, Eudora, Evelina, Fidelma, "
        + "Flavia, Florinda, Fortuna, Galatea, Gertrude, Giselle, Hannelore, Hermia, Hesperia, Honoria, Igraine, "
        + "Imelda, Iolanthe, Isadora, Isolde, Jocosa, Kassia, Keturah, Kiera, Lavinia, Leocadia, Lirienne, "
        + "Lucasta, Lysandra, Magdalen, Marcellina, Maris, Melisande, Merewen, Morwenna, Narcissa, Nerissa, Niamh, "
        + "Octavia, Oriana, Ottilie, Parnella, Perdita, Petronilla, Philomena, Quenby, Radegund, Rhiannon, "
        + "Rosalind, Rowena, Seraphina, Sidonia, Sybilla, Tamsin, Theodosia, Thora, Una, Ursa, Vespera, Winifred, "
        + "Xanthe, Ygraine, Ysabel, Zephyrine, Zinnia, Adalind, Alda, Aleria, Alys, Anabel, Annora, Ariana, Avice, "
        + "Basilia, Benigna, Brangwen, Bryony, Charis, Cressida, Damaris, Diantha, Drusilla, Edana, Eglantine, "
        + "Eiluned, Eldrida, Elfreda, Elswyth, Endellion, Enid, Ermintrude, Euphemia, Evadne, Feodora, Finola, "
        + "Frederica, Galiana, Genevera, Gilda, Guinevere, Hadassah, Hereswith, Hyacinth, Ida";
}
